namespace Quorbelin.Engine.Graphics;

/// <summary>
/// GLSL statements that run for each pixel of a camera's picture. They edit color (a vec3), and can read uv, uTexel (one pixel
/// in UV units), uTime and uTexture, and call source(uv) and depth(uv), the distance ahead of the camera in world units.
/// </summary>
public class ScreenEffect(string body, string declarations = "")
{
    public string Body { get; } = body;

    /// <summary>The uniforms and functions that the body uses.</summary>
    public string Declarations { get; } = declarations;

    public bool Enabled { get; set; } = true;

    /// <summary>Sampled as uTexture, which is white without one.</summary>
    public Texture? Texture { get; set; }

    public ShaderValues Values { get; } = new();

    public void Set(string uniform, float value) => Values.Set(uniform, value);

    public void Set(string uniform, Color value) => Values.Set(uniform, value);
}
