namespace Quorbelin.Engine.UI;

/// <summary>A picture for the UI: a drawing, some pixels, or the portrait of a model.</summary>
public abstract class Sprite
{
    /// <summary>Width over height.</summary>
    public virtual float Aspect => 1f;

    /// <summary>The sprite registered at a resource path, else the drawing "path.svg" among the assets, else null.</summary>
    public static Sprite? Find(string path)
    {
        var resources = Runtime.Current.Resources;
        if (resources.Load<Sprite>(path) is { } known)
        {
            return known;
        }

        var file = Path.Combine(resources.AssetFolder, path + ".svg");
        if (!File.Exists(file))
        {
            return null;
        }

        Sprite drawing = new VectorSprite(file);
        resources.Register(path, drawing);
        return drawing;
    }
}
