namespace Velmo.Game.World;

/// <summary>Lays a picture of light over the whole view. It is drawn in the same pass as bloom and vignette, before them.</summary>
public sealed class ScreenFilter : ScreenEffect
{
    // The picture hangs from the top of the view: the larger the scale, the less of it reaches down into the water.
    private const string BODY = """
        vec2 place = vec2(uv.x + _OffsetX, 1.0 - (1.0 - uv.y) * _Scale + _OffsetY);
        if (place.y > 0.0)
        {
            vec4 light = texture(uTexture, place) * _Color;
            color += light.rgb * light.a * (1.0 - color);
        }
        """;

    public ScreenFilter() : base(BODY, "uniform vec4 _Color; uniform float _OffsetX, _OffsetY, _Scale;")
    {
        color = Color.White;
        offsetX = 0f;
        offsetY = 0f;
        scale = 1f;
    }

    public Color color { get; set => Set("_Color", field = value); }

    public float offsetX { get; set => Set("_OffsetX", field = value); }

    public float offsetY { get; set => Set("_OffsetY", field = value); }

    public float scale { get; set => Set("_Scale", field = value); }
}
