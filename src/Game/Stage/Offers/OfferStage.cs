/*
 * Registers the gifts' icons and builds the gifts themselves from the same models. In the tank
 * each gift is a node moored to its spot, with a slider below it that carries the model and its
 * bubble, and an AdvertisingBM on the node that is given both the slide and the bubble. Register
 * only stores how to make each picture, while Build makes its nodes at once.
 */
using Velmo.Art.Effects;
using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>The three gifts that sink into the tank.</summary>
internal static class OfferStage
{
    private const float DROP_HEIGHT = 14f;
    private const float SLIDE_SEC = 3f;
    private const float TAP_RADIUS = 0.7f;

    public static void Register(ResourceLibrary resources)
    {
        RegisterIcon("lucky_box", Offers.LuckyBox);
        RegisterIcon("love_bottle", Offers.LoveBottle);
        RegisterIcon(UI_AdRewardOfflinePopup.ICON_NAME, Offers.Hourglass);
        resources.RegisterFolder($"{IconUtils.ADREWARD_ICON_PATH}/", name => Sprite.Find($"{IconUtils.SHOP_ICON_PATH}/{name}"));

        // The body alone, without the halo and the glitter round it.
        void RegisterIcon(string name, Template model) => resources.Register<Sprite>(
            $"{IconUtils.ADREWARD_ICON_PATH}/{name}", new ModelSprite(() => BodyOf(model())) { Yaw = 25f, Pitch = 14f });
    }

    public static Node Build() => new Node("AdvertisingBM").With(
        Offer(eAdvertisingBMType.LuckyBox, Offers.LuckyBox(), Tank.LuckyBoxSpot),
        Offer(eAdvertisingBMType.LoveBottle, Offers.LoveBottle(), Tank.LoveBottleSpot),
        Offer(eAdvertisingBMType.Hourglass, Offers.Hourglass(), Tank.HourglassSpot));

    /// <summary>
    /// Counts on the body being the model's first child, and detaches it so that its siblings stay
    /// out of the picture.
    /// </summary>
    private static Node BodyOf(Node model)
    {
        var body = model.Children[0];
        body.SetParent(null);
        return body;
    }

    private static Node Offer(eAdvertisingBMType type, Node model, Zone spot)
    {
        var bubble = BubbleStage.Tappable(Bubbles.Offer(), new ObjectBubble());
        bubble.Node.LocalPosition = Offers.BubbleOffset;
        var slider = new Node("Slider").With(model, bubble.Node);
        var node = ReefFollower.Moor(new Node(type.ToString()) { Layer = Layers.OBJECT }, spot).With(slider);
        // The tween moves the slider and not the node, whose own position the reef follower sets
        // again as the reef grows. The collider is on the node, so it does not ride down with the
        // model.
        var slide = slider.Add(new PositionTween { From = Vector3.Up * DROP_HEIGHT, Duration = SLIDE_SEC, Ease = Easing.Out });
        return node.With(new AdvertisingBM(type)
        {
            SlideIn = new SlideIn(slide, node.Add(new SphereCollider { Radius = TAP_RADIUS })),
            Bubble = bubble,
        });
    }
}
