namespace Quorbelin.Engine.UI;

/// <summary>Whatever a camera has just drawn into a render texture.</summary>
public sealed class LiveSprite(RenderTexture target) : Sprite
{
    public RenderTexture Target => target;

    public override float Aspect => (float)target.Width / target.Height;
}
