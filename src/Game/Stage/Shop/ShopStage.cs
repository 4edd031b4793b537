using Velmo.Art.Creatures;
using Velmo.Art.Scenery;
using Velmo.Art.Shows;

namespace Velmo.Game.Stage;

/// <summary>The shop's icons, and the scenes in which boxes are opened and weather is drawn.</summary>
internal static class ShopStage
{
    private const string ICON_PREFIX = "shop_";
    private const float FADE_SEC = 0.4f;

    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(GachaHandler.GACHA_SCENE_NAME, BoxScene);
        runtime.Scenes.Register(WeatherGachaHandler.GACHA_SCENE_NAME, WeatherScene);
        runtime.Resources.RegisterFolder<Sprite>($"{IconUtils.SHOP_ICON_PATH}/{ICON_PREFIX}", BorrowedIcon);
        runtime.Resources.RegisterFolder<Sprite>($"{IconUtils.WEATHER_ITEM_ICON_PATH}/", WeatherIcon);
    }

    public static GachaHandler Boxes() => Curtained(curtain => new GachaHandler { HideObjectList = curtain });

    public static WeatherGachaHandler WeatherDraws() => Curtained(curtain => new WeatherGachaHandler { HideObjectList = curtain });

    /// <summary>The show's camera sees nothing of the tank, so the screens are all that has to make way.</summary>
    private static T Curtained<T>(Func<Node[], T> makeHandler) where T : GachaHandlerBase
    {
        var screens = new ScreenVisibility().Placed().Node;
        return makeHandler([screens]).Placed(screens);
    }

    /// <summary>The icons that the game has already. All others are drawings in the shop's folder.</summary>
    private static Sprite? BorrowedIcon(string name) => name switch
    {
        "box_free" => Icons.Common("box1"),
        "box_ruby" => Icons.Common("box2"),
        "box_shell" => Icons.Common("box3"),
        "coupon" => Icons.Coupon,
        "anglerfish" => Sprite.Find(UI_ExplorationPopup.ANGLERFISH_PORTRAIT),
        _ => CreatureStage.Icon(name),
    };

    /// <summary>The picture of a weather item, or of a currency that a weather draw can give.</summary>
    private static Sprite? WeatherIcon(string name) => name switch
    {
        "IC_moon" => Icons.Moonpiece,
        "IC_heart" => Icons.Heart,
        "IC_ruby" => Icons.Ruby,
        "IC_shell" => Icons.Shell,
        _ => WeatherIcons.Has(name) ? new WeatherSprite(name) : null,
    };

    private static IEnumerable<Node> BoxScene()
    {
        Node[] prizes = [.. Enumerable.Range(0, (int)eGachaType.Shell).Select(draw => BoxShow.Prize(FishOf(draw)))];
        BoxShow[] looks = [BoxShow.Driftwood, BoxShow.Ruby, BoxShow.Shell];
        Node[] boxes = [.. looks.SelectMany(look => (Node[])[look.Box(), look.Light()])];
        var environment = new GachaEnvironment(prizes, boxes) { Duration = DrawSet.Seconds }.Placed();
        return Show("sky_midnight", [environment.Node, BoxShow.Prizes(prizes), .. boxes]);
    }

    private static Template? FishOf(int draw) =>
        GameMgr.Instance.GachaHandler.GachaResultDataList.ElementAtOrDefault(draw) is { } result
        && Tables.GroupFriend[result.idx] is { } row
            ? Bestiary.Get(row.Resource).Build
            : null;

    private static IEnumerable<Node> WeatherScene()
    {
        var balls = Enumerable.Range(0, WeatherGachaHandler.MAX_RESULT_COUNT)
            .Select(_ => new Gacha2Environment.BallData(WishShow.Ball(out var shell), shell))
            .ToList();
        var environment = new Gacha2Environment(balls, WishShow.BallMaterials) { Duration = DrawSet.Seconds }.Placed();
        environment.Node.LocalPosition = WishShow.AvatarPlace;
        return Show("sky_dusk", [environment.Node, WishShow.Whirl(), WishShow.Prizes(balls.Select(ball => ball.obj))]);
    }

    private static IEnumerable<Node> Show(string skyKey, Node[] cast)
    {
        var set = DrawSet.Build(skyKey, cast, out var camera);
        var chosen = GameMgr.Instance.CameraHandler.Main.UIPostCamera.Post;
        (camera.Post.Bloom, camera.Post.Vignette) = (chosen.Bloom, chosen.Vignette);
        return [set, Veil()];
    }

    /// <summary>Lifts to begin the show, and keeps the pointer off the unseen screens until it is over.</summary>
    private static Canvas Veil() =>
        new Canvas("Veil") { Order = 1 }.With(new Panel("Night", Panels.Plain).Tinted(Theme.Night)
            .With(new TweenAlphaCanvasGroup { From = 1f, To = 0f, Duration = FADE_SEC, PlaysOnStart = true }));
}
