namespace Velmo.Game.UI;

// What the menu's screens have in common.
public static partial class Kit
{
    private const float CREATURE_CELL_WIDTH = 240f;
    private const float CREATURE_SHELF_HEIGHT = 280f;

    /// <summary>A screen's name beside the picture of the menu entry that leads to it.</summary>
    public static Element MenuTitle(eMenuType entry, string key) => MenuTitle(entry, Title(key));

    public static Element MenuTitle(eMenuType entry, Element title) => Row(Icon(Icons.Menu(entry), Sizes.BUTTON), title);

    /// <summary>The row of creatures at the foot of a screen, and the line that stands in for it when it is empty.</summary>
    public static Element CreatureShelf(out UI_ListContainer list, string? emptyKey, out Label emptyText)
    {
        var creatures = new UI_ListContainer { CellSize = CREATURE_CELL_WIDTH, CellTemplate = UIComponent.Build<UI_FriendListItem> };
        return Layers(Widget(creatures, out list), Body(emptyKey).Centered().Shadowed().As(out emptyText).Hidden())
            .Tall(CREATURE_SHELF_HEIGHT);
    }

    /// <summary>Stands in a buy button's place, and says why there is none.</summary>
    public static Button Refusal(string name, Sprite glyph, string key) =>
        Button(name, Tone.Primary, out _, Icon(glyph, 36f).Tinted(Theme.QuietText), ButtonText(Tone.Primary, key))
            .Set(button => button.Interactable = false);
}
