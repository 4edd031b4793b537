namespace Quorbelin.Framework;

/// <summary>Fades a UI element; on a node that is none, the colour of its renderer.</summary>
public abstract class TweenAlpha : Tween
{
    public float From { get; set; } = 1f;

    public float To { get; set; } = 1f;

    /// <summary>The renderer's colour uniform to drive.</summary>
    public string ColorProperty { get; init; } = Uniforms.Color;

    /// <summary>The target's alpha; 1 when there is no target.</summary>
    public float Value
    {
        get => Node is Element element ? AlphaOf(element) : field;
        set
        {
            if (Node is Element element)
            {
                SetAlpha(element, value);
            }
            else if (Node.Get<MeshRenderer>() is { Material: { } material } renderer)
            {
                field = value;
                renderer.Overrides.Set(ColorProperty, material.Color.WithAlpha(value));
            }
        }
    } = 1f;

    /// <inheritdoc cref="Value"/>
    public float Alpha
    {
        get => Value;
        set => Value = value;
    }

    public void SetStartToCurrentValue() => From = Value;

    public void SetEndToCurrentValue() => To = Value;

    protected virtual float AlphaOf(Element element) => element.Opacity;

    protected virtual void SetAlpha(Element element, float alpha) => element.Opacity = alpha;

    protected override void OnUpdate(float factor, bool isFinished) => Value = Interp.Lerp(From, To, factor);
}
