namespace Velmo.Art.Effects;

/// <summary>A look for photo mode, with the one amount that its slider drives. It starts switched off.</summary>
public sealed class PhotoFilter : ScreenEffect
{
    private const string AMOUNT = "uAmount";

    /// <summary>Lengths are in pixels of a picture 720 high, so that a look is the same in any window.</summary>
    private const string HELPERS = """
        uniform float uAmount;

        vec2 pixel() { return vec2(uTexel.x / uTexel.y, 1.0) / 720.0; }

        float grey(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

        vec3 vivid(vec3 color, float leastSaturation)
        {
            vec3 bright = color / max(max(color.r, color.g), max(color.b, 0.01));
            float saturation = max(1.0 - min(bright.r, min(bright.g, bright.b)), 0.01);
            return 1.0 - (1.0 - bright) * max(leastSaturation / saturation, 1.0);
        }

        float colorEdge(vec2 uv)
        {
            vec2 p = pixel();
            vec2 q = vec2(p.x, -p.y);
            return length(source(uv + p) - source(uv - p)) + length(source(uv + q) - source(uv - q));
        }

        float depthEdge(vec2 uv)
        {
            vec2 p = pixel();
            float here = depth(uv);
            return smoothstep(0.03, 0.1, abs(here / depth(uv + p) + here / depth(uv - p) - 2.0)) * saturate(2.0 - here / 20.0);
        }

        float sobel(vec2 uv)
        {
            vec2 slope = vec2(0.0);
            for (int i = 0; i < 9; i++)
            {
                vec2 offset = vec2(i % 3 - 1, i / 3 - 1);
                slope += offset * (3.0 - dot(offset, offset)) * grey(source(uv + offset * pixel()));
            }
            return length(slope);
        }
        """;

    private PhotoFilter(string body)
        : base(body, HELPERS)
    {
        Enabled = false;
    }

    public float Amount
    {
        get => Values[AMOUNT].X;
        set => Set(AMOUNT, value);
    }

    /// <summary>The amount is the radius in pixels.</summary>
    public static PhotoFilter Blur() => new("""
        for (float i = 1.0; i < 24.0; i++)
        {
            color += source(uv + vec2(cos(i * 2.4), sin(i * 2.4)) * sqrt(i / 24.0) * uAmount * 1.3 * pixel());
        }
        color /= 24.0;
        """);

    /// <summary>The amount is the blend, 0 to 1.</summary>
    public static PhotoFilter Greyscale() => new("color = mix(color, vec3(grey(color)), uAmount);");

    /// <summary>The amount is the sensitivity to changes of colour, 0 to 1.</summary>
    public static PhotoFilter Neon() => new("""
        float line = max(smoothstep(0.05, 0.5, colorEdge(uv) * uAmount * 3.0), depthEdge(uv));
        color = mix(color * 0.22, vivid(color, 0.6), line);
        """);

    /// <summary>The amount is the brush's size in pixels. Each pixel takes the colour of the calmest patch beside it.</summary>
    public static PhotoFilter OilPaint() => new("""
        float calmest = 1e3;
        for (int side = 0; side < 4; side++)
        {
            vec2 reach = (vec2(side & 1, side >> 1) * 2.0 - 1.0) * pixel() * uAmount * 0.5;
            vec3 sum = vec3(0.0);
            float squares = 0.0;
            for (int i = 0; i < 9; i++)
            {
                vec3 dab = source(uv + reach * vec2(i % 3, i / 3));
                sum += dab;
                squares += dot(dab, dab);
            }
            float spread = squares - dot(sum, sum) / 9.0;
            color = spread < calmest ? sum / 9.0 : color;
            calmest = min(calmest, spread);
        }
        """);

    /// <summary>The amount is the sensitivity to changes of colour, 0 to 1.</summary>
    public static PhotoFilter Outline() => new("""
        float line = max(smoothstep(0.25, 0.6, colorEdge(uv) * uAmount * 2.0), depthEdge(uv));
        color = mix(color, vec3(0.03, 0.06, 0.18), line * 0.9);
        """);

    /// <summary>The amount is the number of levels in each channel.</summary>
    public static PhotoFilter Banding() => new("""
        vec2 cell = floor(uv / (pixel() * 2.0));
        float checker = mod(cell.x + cell.y, 2.0) * 0.3 + 0.35;
        float steps = max(uAmount - 1.0, 1.0);
        color = floor(source((cell + 0.5) * pixel() * 2.0) * steps + checker) / steps;
        """);

    /// <summary>The amount is the blend, 0 to 1.</summary>
    public static PhotoFilter Sepia() => new("color = mix(color, pow(vec3(grey(color)), vec3(0.6, 0.85, 1.3)), uAmount);");

    /// <summary>The amount is the intensity, from 0.</summary>
    public static PhotoFilter Sharpen() => new("""
        vec2 p = pixel() * 1.2;
        vec2 q = vec2(p.x, -p.y);
        color += (color - (source(uv + p) + source(uv - p) + source(uv + q) + source(uv - q)) * 0.25) * uAmount;
        """);

    /// <summary>The amount is the least saturation of the lines, 0 to 1.</summary>
    public static PhotoFilter GlowingEdges() => new("color = vivid(color, uAmount) * saturate(sobel(uv) * 2.5) + color * 0.06;");

    /// <summary>The amount is the contrast that an edge needs to be inked, 0 to 1.</summary>
    public static PhotoFilter Ink() => new("""
        vec3 paper = mix(vec3(0.97, 0.95, 0.89), color, 0.25);
        color = mix(paper, vec3(0.07, 0.1, 0.22), smoothstep(uAmount * 0.6, uAmount * 1.4 + 0.01, sobel(uv)));
        """);

    /// <summary>The amount is the number of tiles across.</summary>
    public static PhotoFilter Mosaic() => new("""
        vec2 tiles = max(uAmount, 1.0) * vec2(1.0, uTexel.x / uTexel.y);
        vec2 cell = floor(uv * tiles);
        vec2 within = uv * tiles - cell - 0.5;
        float grout = smoothstep(0.12, 0.2, length(max(abs(within) - 0.3, 0.0)));
        color = source((cell + 0.5) / tiles) * (0.98 + hash(cell) * 0.12 + within.y * 0.15) * (1.0 - grout * 0.55);
        """);

    /// <summary>The amount is the size of a block in pixels.</summary>
    public static PhotoFilter Pixelate() => new("""
        vec2 block = pixel() * max(uAmount, 1.0);
        color = source((floor(uv / block) + 0.5) * block);
        """);
}
