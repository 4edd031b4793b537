/*
 * Renders a square icon for a weather key by building a small scene, photographing it once and
 * rounding the corners of the picture. A key names either a sky of Sea or a look in WeatherLooks,
 * and Take fills in the missing half: a sky gets a stock look, a look gets a fitting sky. Stage
 * chooses what stands in the scene and Viewpoint where the camera goes, both from the parts of the
 * key.
 */
namespace Velmo.Art.Scenery;

/// <summary>Icons of the weather items: each a small picture of the home reef in that weather, with rounded corners.</summary>
public static class WeatherIcons
{
    private const int HomeStage = 2;
    private const float CornerShare = 0.2f;

    public static bool Has(string key) => Sea.FindSky(key) is not null || WeatherLooks.All.ContainsKey(key);

    /// <summary>The icon of a sky or a look.</summary>
    public static Texture Take(string key, int size)
    {
        bool isSky = Sea.FindSky(key) is not null;
        // A key that is neither a sky nor a look throws here, so ask Has first.
        Template look = WeatherLooks.All[isSky ? "cloud_moonbeams" : key];
        var target = new RenderTexture(size, size);
        Node scene = Stage(key, look()).Spawn();
        (Vector3 eye, Vector3 aim, float fieldOfView) = Viewpoint(key);
        Camera camera = new Node("Camera").Add(new Camera
        {
            Target = target,
            Subject = scene,
            FieldOfView = fieldOfView,
            Atmosphere = Sea.Fill(new Atmosphere(), isSky ? key : SkyBehind(key)),
            Post = { Bloom = true },
        });
        camera.Node.SetPose(eye, Quaternion.Look(aim - eye));
        camera.Render();
        scene.SetActive(false);
        scene.Destroy();
        // The picture exists only once Render has run, so the target is read last.
        return RoundCorners(target.Read());
    }

    private static Node Stage(string key, Node look)
    {
        if (!key.StartsWith("water", StringComparison.Ordinal))
        {
            return new Node("Weather icon").With(Reef.Build(HomeStage), look);
        }

        // What drifts is spread far too thinly for so small a picture; pressing its cloud flat leaves the particles their size.
        look.LocalScale = new Vector3(1, 0.25f, 0.05f);
        return new Node("Weather icon").With(look);
    }

    /// <summary>Lights show best in dark water, shadows in bright.</summary>
    private static string SkyBehind(string key) => key.Split('_')[0] is "back" or "land" ? Sea.BaseSky : "sky_midnight";

    /// <summary>
    /// The first match wins, so named cases must stand above the wildcard of their category. Skies,
    /// and keys that do not split into exactly two parts, fall through to the last view of the
    /// whole reef.
    /// </summary>
    private static (Vector3 Eye, Vector3 Aim, float FieldOfView) Viewpoint(string key) => key.Split('_') switch
    {
        ["water", _] => (new(0, -0.5f, -9), new(0, 1.1f, 0), 14),
        ["cloud", "pearl"] => (new(0, 6, 5), new(3, 10.5f, 31), 40),
        ["cloud", _] => (new(0, 4, -12), new(0.5f, 5.2f, 0), 28),
        ["back", "moon"] => (new(0, 1, -12), new(0.3f, 2, 0), 24),
        ["back", _] => (new(0, 2, -12), new(2, 3.1f, 0), 26),
        ["land", "meadow"] => (new(-4, -0.9f, -4.7f), new(-4.9f, -1.9f, -2), 18),
        ["land", _] => (new(-4, -0.9f, -4.7f), new(-4.9f, -1.6f, -2), 38),
        ["special", "glimmer"] => (new(0, 0.6f, -5), new(0, -1.2f, 0), 38),
        ["special", "stars"] => (new(10.3f, 6.4f, -9), new(10.4f, 6.5f, 0), 24),
        ["special", _] => (new(0, 4, -9), new(0, 4.6f, 0), 32),
        _ => (new(0, 0.6f, -7), new(0, 0.3f, 0), 44),
    };

    private static Texture RoundCorners(Texture picture) => Texture.Paint(picture.Width, picture.Height, uv =>
    {
        // Zero except in the four corner squares, where it measures from the centre of the
        // rounding arc.
        Vector2 intoCorner = Vector2.Max(Vector2.Abs(uv - new Vector2(0.5f)) - new Vector2(0.5f - CornerShare), Vector2.Zero);
        // Distance inside the arc in pixels. Adding 0.5 makes alpha pass from 0 to 1 over one
        // pixel, which smooths the edge. The width serves both directions, so the picture has to
        // be square.
        float inside = (CornerShare - intoCorner.Length()) * picture.Width;
        return picture[(int)(uv.X * picture.Width), (int)(uv.Y * picture.Height)].WithAlpha(inside + 0.5f);
    });
}
