namespace Velmo.Game.UI;

/// <summary>Fills rows of widgets from lists.</summary>
public static class WidgetListExtensions
{
    /// <summary>Gives each of a fixed row of widgets its datum and shows it; those left without one are hidden.</summary>
    public static void ShowEach<TWidget, TData>(
        this IReadOnlyList<TWidget> widgets, IReadOnlyList<TData>? data, Action<TWidget, TData> fill)
        where TWidget : UIComponent
    {
        data ??= [];
        for (var i = 0; i < widgets.Count; i++)
        {
            if (i < data.Count)
            {
                fill(widgets[i], data[i]);
            }

            widgets[i].Node.SetActive(i < data.Count);
        }
    }
}
