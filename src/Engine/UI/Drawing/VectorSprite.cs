/*
 * Reads the drawing's proportions from its SVG root when first asked, then keeps them.
 */
using System.Xml.Linq;

namespace Quorbelin.Engine.UI;

/// <summary>An SVG drawing, sharp at any size.</summary>
public sealed class VectorSprite(string file) : Sprite
{
    private float? m_aspect;

    public string File => file;

    public override float Aspect => m_aspect ??= ReadAspect();

    private float ReadAspect()
    {
        var svg = XElement.Load(file);
        // A missing width or height makes the quotient null, hence 1.
        return (float?)svg.Attribute("width") / (float?)svg.Attribute("height") ?? 1f;
    }
}
