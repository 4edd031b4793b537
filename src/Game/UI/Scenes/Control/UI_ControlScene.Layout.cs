/*
 * Lays out the steering screen as layers: two touch areas, the joystick, and a padded layer with
 * the cube counter, the hints and the exit button. The drag area is given no anchor, while the
 * stick area is anchored to the left share of the window at full height.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_ControlScene
{
    /// <summary>The share of the window's width that belongs to the joystick.</summary>
    private const float STICK_SHARE = 0.45f;

    protected override Element Layout()
    {
        // Built before the layers because the stick area's handler needs the finished joystick.
        var joystick = Kit.Widget(out m_joystickItem).At(Anchor.BottomLeft).Spaced(Sizes.ICON_HUGE);
        return Kit.Layers(
            Area("DragArea", new InputDragHandler()),
            Area("StickArea", new InputPointerHandler(m_joystickItem)).At(new Anchor(Vector2.Zero, new Vector2(STICK_SHARE, 1f))),
            joystick,
            Kit.Layers(
                Kit.Row(
                    Kit.Pill(Kit.Icon(Icons.CubeBlue, Sizes.ICON_SMALL), Kit.Value().As(out m_cubeCountText)).As(out m_cubeInfoObj),
                    Kit.Tag("control_cubes_full", Theme.Moonpiece).As(out m_cubeMaxText)).At(Anchor.TopLeft),
                Hint(Glyphs.Target, "control_hint_swim").At(Anchor.BottomLeft),
                Hint(Glyphs.Eye, "control_hint_look").At(Anchor.BottomRight),
                ExitButton().At(Anchor.TopRight)).Named("Root").Padded(Kit.ScreenMargin));
    }

    private static Element Area(string name, TouchArea handler) => new Element(name) { BlocksPointer = true }.With(handler);

    /// <summary>
    /// Hints let the pointer through, so that a press on one can still reach the touch area beneath
    /// it.
    /// </summary>
    private static Panel Hint(Sprite glyph, string key) =>
        Kit.Pill(Kit.Icon(glyph, Sizes.ICON_TINY), Kit.Caption(key).Tinted(Theme.Text)).Set(pill => pill.BlocksPointer = false);
}
