using Velmo.Art.Effects;

namespace Velmo.Game.Stage;

/// <summary>Makes the art's bubbles tappable.</summary>
internal static class BubbleStage
{
    /// <summary>A little more than meets the eye, because bubbles move.</summary>
    private const float TAP_RADIUS = Bubbles.Radius * 1.25f;

    private const float POP_SEC = 2f;

    /// <summary>Gives a bubble's look its behaviour, its collider and its layer.</summary>
    public static T Tappable<T>(Node look, T bubble, int layer = Layers.BUBBLE) where T : Bubble
    {
        look.SetLayer(layer);
        look.Add(new SphereCollider { Radius = TAP_RADIUS });
        return look.Add(bubble);
    }

    public static BubbleStock Stock(eBubbleType type)
    {
        var isGold = type == eBubbleType.GoldBubble;
        return new BubbleStock(
            () => Tappable(isGold ? Bubbles.Gold() : Bubbles.Heart(), new Bubble { BubbleType = type }).Node,
            () => Bubbles.Pop(isGold).With(new Expiry(POP_SEC)));
    }
}
