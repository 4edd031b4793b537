namespace Velmo.Playtest;

// What the player can do.
public sealed partial class Player
{
    /// <summary>How long an element may take to slide or fade into reach.</summary>
    private const float REACH_SEC = 3f;

    /// <summary>Places to try within an element, as fractions of its size: the middle first.</summary>
    private static readonly Vector2[] AIM_POINTS =
        [new(0.5f, 0.5f), new(0.25f, 0.5f), new(0.75f, 0.5f), new(0.5f, 0.25f), new(0.5f, 0.75f), new(0.03f, 0.5f), new(0.97f, 0.97f)];

    /// <summary>Clicks the element at a path (see <see cref="Find"/>), waiting a little for it to show.</summary>
    public void Click(string path) => Click(Require(path));

    public void Click(Component target) => Click(target.Node);

    /// <summary>Clicks an element of the UI or a thing in the tank.</summary>
    public void Click(Node target) => Click(Aim(target));

    public void Click(Vector2 pixel) => Hold(pixel, 0f);

    /// <summary>Clicks the control that shows a text.</summary>
    public void ClickText(string text)
    {
        WaitUntil(() => Captioned() is not null, REACH_SEC, $"a control that says \"{text}\"");
        Click(Captioned()!);

        Label? Captioned() => All<Label>().LastOrDefault(label => label.Text == text && ControlOf(label) is not null);
    }

    /// <summary>Clicks an entry of the main screen's menu.</summary>
    public void OpenMenu(eMenuType entry) => Click(entry == eMenuType.Actor ? "UI_MenuItem" : $"UI_MenuItem ({(int)entry - 1})");

    /// <summary>Clicks the button of the message that is showing, or is about to.</summary>
    public void Confirm() => Click("UI_ConfirmPopup/UI_ButtonItem");

    public void Hold(string path, float seconds) => Hold(Require(path), seconds);

    public void Hold(Node target, float seconds) => Hold(Aim(target), seconds);

    public void Hold(Vector2 pixel, float seconds)
    {
        PressDown(pixel);
        Wait(seconds);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        PressDown(from);
        MoveTo(to, seconds);
        Release();
    }

    public void PressDown(Vector2 pixel)
    {
        Runtime.Input.FeedPointerMove(pixel);
        Runtime.Input.FeedButton(down: true);
        Step();
    }

    public void MoveTo(Vector2 pixel, float seconds = 0f)
    {
        var from = Runtime.Input.PointerPosition;
        var frames = Math.Max(1, (int)(seconds / FrameSeconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Runtime.Input.FeedPointerMove(Vector2.Lerp(from, pixel, (float)frame / frames));
            Step();
        }
    }

    public void Release()
    {
        Runtime.Input.FeedButton(down: false);
        Step(2);
    }

    /// <summary>Turns the wheel over a pixel, or over the middle of the window. Positive is away from the player.</summary>
    public void Wheel(float notches, Vector2? pixel = null)
    {
        Runtime.Input.FeedPointerMove(pixel ?? Runtime.Display.Size / 2f);
        Runtime.Input.FeedWheel(notches);
        Step();
    }

    public void Press(Key key, float seconds = 0f)
    {
        Runtime.Input.FeedKey(key, down: true);
        Step();
        Wait(seconds);
        Runtime.Input.FeedKey(key, down: false);
        Step();
    }

    /// <summary>Wheels a list from its start until it shows a cell that is wanted, and answers that cell.</summary>
    public T ScrollTo<T>(Predicate<T> isWanted) where T : Component
    {
        var list = ScrollerOf(WaitFor<T>(REACH_SEC).Node);
        if (list is not null && !All<T>().Exists(isWanted))
        {
            Scroll(list, towardsEnd: false, until: () => All<T>().Exists(isWanted));
            Scroll(list, towardsEnd: true, until: () => All<T>().Exists(isWanted));
        }

        return All<T>().Find(isWanted) ?? throw Failure($"The list has no such {typeof(T).Name}.");
    }

    /// <summary>Clicks open water, which brings back a main screen that has faded out.</summary>
    public void Stir()
    {
        const int PLACES = 16;
        var alongTop = Enumerable.Range(0, PLACES)
            .Select(i => new Vector2((0.5f + (float)i / PLACES) % 1f, 0.99f) * Runtime.Display.Size)
            .ToList();
        Click(alongTop.FirstOrDefault(IsOpenWater, alongTop[0]));
    }

    private static bool IsOpenWater(Vector2 pixel) =>
        Camera.Main is not { } camera || !PhysicsWorld.Current.Raycast(camera.ScreenRay(pixel), camera.Far, Layers.Tappable, out _);

    /// <summary>Whether a bubble, or something nearer, would take a click that is meant for a thing in the tank.</summary>
    private static bool IsScreened(Node thing)
    {
        if (Layers.Bubbles.Contains(thing.Layer) || Camera.Main is not { Node.Position: var eye } camera)
        {
            return false;
        }

        List<RayHit> hits = [];
        PhysicsWorld.Current.RaycastAll(new Ray(eye, CentreOf(thing) - eye), camera.Far, Layers.Tappable, hits);
        var distance = Vector3.Distance(eye, thing.Position);
        return hits.Exists(hit => Layers.Bubbles.Contains(hit.Node.Layer) || Vector3.Distance(eye, hit.Node.Position) < distance);
    }

    private static Scroller? ScrollerOf(Node node) => node.Parent as Scroller ?? (node.Parent is { } parent ? ScrollerOf(parent) : null);

    private static Control? ControlOf(Node? node) => node as Control ?? (node is null ? null : ControlOf(node.Parent));

    private static bool IsFadedOut(Node? node) => node is Element element && (!element.TakesInput || IsFadedOut(element.Parent));

    private Element Require(string path)
    {
        WaitUntil(() => Find(path) is not null, REACH_SEC, $"\"{path}\"");
        return Find(path)!;
    }

    private Vector2 Aim(Node target)
    {
        if (target is not Element element)
        {
            // Like a person, it lets whatever swims in front pass by, if that does not take too long.
            Await(() => CanReach(target) && !IsScreened(target), PATIENCE_SEC);
            WaitUntil(() => CanReach(target), what: $"{target.Path} to come into view");
            return PixelOf(CentreOf(target))!.Value;
        }

        if (IsFadedOut(element) && element.GetInParents<UI_MainScene>() is not null)
        {
            Stir();
        }

        if (ScrollerOf(element) is { } list && FreePixel(element) is null)
        {
            var offset = element.ScreenCenter - list.ScreenCenter;
            Scroll(list, list.Axis == ScrollAxis.Horizontal ? offset.X > 0f : offset.Y < 0f, until: () => FreePixel(element) is not null);
        }

        if (!Await(() => FreePixel(element) is not null, REACH_SEC))
        {
            throw Failure($"{element.Path} cannot be reached: {ElementAt(element.ScreenCenter)?.Path ?? "nothing"} is in its place.");
        }

        Expect(ControlOf(element) is not { Interactable: false }, $"{element.Path} is enabled");
        return FreePixel(element)!.Value;
    }

    /// <summary>A pixel at which a press would land on the element.</summary>
    public Vector2? FreePixel(Element element)
    {
        // Asking what is where lays the UI out, which must come before asking where the element is.
        ElementAt(Vector2.Zero);
        foreach (var pixel in AIM_POINTS.Select(element.ToScreen).Where(IsOnScreen))
        {
            if (ElementAt(pixel) is { } hit && hit.IsWithin(ControlOf(element) ?? element))
            {
                return pixel;
            }
        }

        return null;
    }

    private void Scroll(Scroller list, bool towardsEnd, Func<bool> until)
    {
        const float GLIDE_SEC = 0.4f;
        for (var before = float.NaN; !until() && !(MathF.Abs(list.ScrollPosition - before) < 1f);)
        {
            before = list.ScrollPosition;
            Wheel(towardsEnd ? -1f : 1f, list.ScreenCenter);
            Wait(GLIDE_SEC);
        }
    }
}
