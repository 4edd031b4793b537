namespace Velmo.Game.UI;

public static partial class Kit
{
    /// <summary>A task in a list: its picture, its wording over a bar, and then whatever it pays.</summary>
    public static Panel QuestRow(Element picture, out Label text, out Graphic progress, params ReadOnlySpan<Node> reward)
    {
        var task = Lines(Name().Wrapping().As(out text), ProgressBar(out progress)).InColumn(Gap.SMALL, justify: 0.5f).Grown();
        return Tile([picture, task, .. reward]).InRow(Gap.LARGE).Padded(new Insets(Gap.LARGE, Gap.SMALL));
    }

    /// <summary>A prize among several: its picture over a word or a figure.</summary>
    public static Element Prize(Element picture, Label caption) => Lines(picture, caption.Centered()).Named("Prize").Grown();

    /// <summary>A popup under a currency strip of its own, showing one of its panels at a time.</summary>
    public static Element DialogWithBudget(out UIButton backgroundBtn, out UI_BudgetContainer budget, params ReadOnlySpan<Node> panels)
    {
        const float STRIP_ROOM = 104f;

        // Such popups open over the main screen, and their panels stand clear of its menu rather than cut through its words.
        var views = Layers(panels).Named("Views").Spaced(new Insets(Left: 0f, Top: STRIP_ROOM, Right: 0f, Bottom: UI_MainScene.ABOVE_MENU));
        return Root(Dim(out backgroundBtn), views, Widget(out budget).Spaced(ScreenMargin));
    }
}
