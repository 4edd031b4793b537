namespace Velmo.Game.UI;

/// <summary>Adjusts an element in the middle of a layout expression, and hands it back.</summary>
public static class ElementExtensions
{
    extension<T>(T element) where T : Element
    {
        /// <summary>Wires a field to the element.</summary>
        public T As(out T field) => field = element;

        /// <summary>Adds a component to the element and wires a field to it.</summary>
        public T With<TComponent>(TComponent component, out TComponent field) where TComponent : Component
        {
            field = element.Add(component);
            return element;
        }

        public T Named(string name) => element.Set(e => e.Name = name);

        public T Hidden() => element.Set(e => e.IsActiveSelf = false);

        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Wide(float width) => element.Set(e => e.Width = width);

        public T Tall(float height) => element.Set(e => e.Height = height);

        /// <summary>Takes a share of the spare room in its row or column.</summary>
        public T Grown(float share = 1f) => element.Set(e => (e.Grow, e.Anchor) = (share, Anchor.Fill));

        /// <summary>Keeps panels that stretch from growing apart on a window wider than 16:9: they stay as wide as there, centred.</summary>
        public T NoWiderThanContent() => element.Set(e => e.MaxWidth = Kit.ContentWidth);

        /// <summary>Aligns the element in its place (in a row or column: across it) instead of stretching over it.</summary>
        public T At(Anchor anchor) => element.Set(e => e.Anchor = anchor);

        /// <summary>Pins the element to its parent's whole rectangle, outside the arrangement. A negative inset sticks out.</summary>
        public T Pinned(Anchor anchor, float inset = 0f) => element.Set(e => (e.Floats, e.Anchor, e.Margin) = (true, anchor, inset));

        public T Padded(Insets padding) => element.Set(e => e.Padding = padding);

        /// <summary>Keeps room free around the element.</summary>
        public T Spaced(Insets margin) => element.Set(e => e.Margin = margin);

        /// <summary>Arranges the children side by side, whatever the element is.</summary>
        public T InRow(float gap = Gap.MEDIUM, float justify = 0f) => element.Set(e => e.Arrangement = Arrangement.Row(gap, justify));

        public T InColumn(float gap = Gap.MEDIUM, float justify = 0f) => element.Set(e => e.Arrangement = Arrangement.Column(gap, justify));

        public T InLayers() => element.Set(e => e.Arrangement = Arrangement.Layers);

        /// <summary>Lets the pointer through, to the tank or whatever is behind.</summary>
        public T Untouchable() => element.Set(e => e.TakesInput = false);

        /// <summary>Fades and swells into place whenever it is shown.</summary>
        public T Appearing() => element.With(new Entrance());

        /// <summary>Swells and shrinks gently, to catch the eye.</summary>
        public T Pulsing() => element.With(new ScaleTween
        {
            From = Vector3.One,
            To = new Vector3(1.08f),
            Duration = 0.7f,
            Style = TweenStyle.PingPong,
            PlaysOnStart = true,
            UsesUnscaledTime = true,
        });

        /// <summary>Turns clockwise for ever.</summary>
        public T Spinning(float secondsPerTurn) => element.With(new RotationTween
        {
            To = new Vector3(0f, 0f, -360f),
            Duration = secondsPerTurn,
            Ease = Easing.Linear,
            Style = TweenStyle.Loop,
            PlaysOnStart = true,
            UsesUnscaledTime = true,
        });

        /// <summary>Any other adjustment.</summary>
        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }
    }

    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Color color) => graphic.Set(g => g.Color = color);
    }

    extension(Label label)
    {
        /// <summary>Shows a text that is the same in every language.</summary>
        public Label Saying(string text) => label.Set(l => l.Text = text);

        /// <summary>Shows a text, or gives up the label's room when there is none.</summary>
        public void ShowIfAny(string? text)
        {
            label.Text = text;
            label.SetActive(!string.IsNullOrEmpty(text));
        }

        public Label Centered() => label.Set(l => l.Align = TextAlign.Center);

        public Label RightAligned() => label.Set(l => l.Align = TextAlign.Right);

        public Label TopAligned() => label.Set(l => l.VerticalAlign = 1f);

        public Label Wrapping() => label.Restyled(label.Style with { Wraps = true });

        /// <summary>For a text that stands directly on the tank.</summary>
        public Label Shadowed() => label.Restyled(label.Style with { Shadow = Theme.Night.WithAlpha(0.45f) });

        private Label Restyled(TextStyle style) => label.Set(l => l.Style = style with { Color = l.Color });
    }
}
