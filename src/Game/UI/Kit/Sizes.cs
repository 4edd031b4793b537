namespace Velmo.Game.UI;

/// <summary>The sizes that things come in, in canvas units.</summary>
public static class Sizes
{
    public const float ICON_TINY = 32f;
    public const float ICON_SMALL = 48f;
    public const float ICON = 64f;
    public const float ICON_LARGE = 96f;
    public const float ICON_HUGE = 144f;
    public const float PORTRAIT = 224f;
    public const float HERO = 360f;

    /// <summary>The dot that tells of news.</summary>
    public const float BADGE = 26f;

    /// <summary>The least that anything to be pressed measures.</summary>
    public const float TARGET = 56f;
    public const float BUTTON_SMALL = 64f;
    public const float BUTTON = 80f;
    public const float BUTTON_ROUND = 96f;
    public const float BUTTON_WIDTH = 256f;

    public const float BAR_THIN = 12f;
    public const float BAR = 32f;
    public const float BUDGET_BAR = 88f;

    public const float LIST_ROW = 144f;
    public const float CELL_SMALL = 176f;
    public const float CELL = 256f;
    public const float CELL_LARGE = 320f;

    /// <summary>The width of a slider or a drop-down.</summary>
    public const float FIELD = 400f;
    public const float PANEL_NARROW = 520f;
    public const float DETAIL_CARD = 520f;
    public const float PANEL = 720f;

    public const float DIALOG = 800f;
    public const float DIALOG_WIDE = 1120f;
    public const float DIALOG_FULL = 1520f;
}
