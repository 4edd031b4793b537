namespace Velmo.Art.Scenery;

/// <summary>Icons of the weather items: each a small picture of the home reef in that weather, with rounded corners.</summary>
public static class WeatherIcons
{
    private const int HomeStage = 2;
    private const float CornerShare = 0.2f;

    /// <summary>The icon of a sky or a look, or null for an unknown key.</summary>
    public static Texture? Take(string key, int size)
    {
        bool isSky = Sea.FindSky(key) is not null;
        if (!WeatherLooks.All.TryGetValue(isSky ? "cloud_moonbeams" : key, out Template? look))
        {
            return null;
        }

        var target = new RenderTexture(size, size);
        Node scene = new Node("Weather icon").With(Reef.Build(HomeStage), look()).Spawn();
        (Vector3 eye, Vector3 aim, float fieldOfView) = Viewpoint(key);
        Camera camera = new Node("Camera").Add(new Camera
        {
            Target = target,
            Subject = scene,
            FieldOfView = fieldOfView,
            Atmosphere = Sea.Fill(new Atmosphere(), isSky ? key : Sea.BaseSky),
            Post = { Bloom = true },
        });
        camera.Node.SetPose(eye, Quaternion.Look(aim - eye));
        camera.Render();
        scene.SetActive(false);
        scene.Destroy();
        return RoundCorners(target.Read());
    }

    private static (Vector3 Eye, Vector3 Aim, float FieldOfView) Viewpoint(string key) => key.Split('_') switch
    {
        ["water", _] => (new(0, 1, -14), new(0, 4.2f, 0), 17),
        ["cloud", _] => (new(0, 1, -12), new(0, 4.2f, 0), 34),
        ["back", "moon"] => (new(0, 1, -12), new(0.3f, 2, 0), 24),
        ["back", _] => (new(0, 2, -12), new(2, 3.1f, 0), 26),
        ["land", _] => (new(-1.2f, 0.6f, 0.6f), new(-1.5f, -0.9f, 4.4f), 46),
        ["special", "glimmer"] => (new(0, 0.6f, -5), new(0, -1.2f, 0), 38),
        ["special", _] => (new(0, 1, -12), new(0, 4, 0), 38),
        _ => (new(0, 0.4f, -8), new(0, 0.8f, 0), 52),
    };

    private static Texture RoundCorners(Texture picture) => Texture.Paint(picture.Width, picture.Height, uv =>
    {
        Vector2 intoCorner = Vector2.Max(Vector2.Abs(uv - new Vector2(0.5f)) - new Vector2(0.5f - CornerShare), Vector2.Zero);
        float inside = (CornerShare - intoCorner.Length()) * picture.Width;
        return picture[(int)(uv.X * picture.Width), (int)(uv.Y * picture.Height)].WithAlpha(inside + 0.5f);
    });
}
