/*
 * Builds six pages from Kit's elements and sample data, lays each in turn on one canvas above a
 * settled reef, and pictures it at two screen sizes. Draw passes each finished page to its local
 * function Show, which also prints the audit's findings and destroys the page before the next one
 * is built. Small builders such as Tabs, Price, Skill and MenuEntry serve several pages, so a
 * change to one shows in more than one picture. The sample arrays are tied together by index.
 */
using Velmo.Art.Scenery;

namespace Velmo.Playtest;

/// <summary>Every piece of the UI kit in every state and script, and the sprites of the atlases.</summary>
internal sealed class KitSheet : Sheet
{
    private static readonly string[] s_prose =
    [
        "A shy little fish that never strays far from <color=#FF8FB1>the coral it was born in</color>, however sweetly the current calls.",
        "태어난 <color=#FF8FB1>산호</color> 곁을 좀처럼 떠나지 않는 수줍은 물고기예요. 달빛이 비치면 살며시 고개를 내밀어요.",
        "生まれた<color=#FF8FB1>サンゴ</color>のそばを離れない、はずかしがりやの小さな魚。月の光がさすと、そっと顔を出します。",

        // Thai is written without spaces, so, as in the game's texts, the end of each word is marked by U+200B (here a bar).
        "ปลา|ตัว|น้อย|ขี้อาย|ที่|ไม่|เคย|ว่าย|ไป|ไกล|จาก|<color=#FF8FB1>ปะการัง</color>|บ้าน|เกิด เมื่อ|แสง|จันทร์|ส่อง|ลง|มา|ก็|จะ|ค่อย ๆ โผล่|หน้า|ออก|มา|ทักทาย"
            .Replace('|', '\u200B'),
    ];

    /// <summary>
    /// ButtonStates and States pick a word by state number, so there must be an entry for each of
    /// the four states, and each state is then seen in another script.
    /// </summary>
    private static readonly string[] s_words = ["Create", "만들기", "つくる", "สร้างเพื่อน"];

    /// <summary>
    /// Indexed by state like s_words, and in the same order of scripts, so that a column keeps to
    /// one script.
    /// </summary>
    private static readonly string[] s_friends = ["Friends", "친구", "ともだち", "เพื่อน"];

    /// <summary>The columns of the sheet of states, each in one of the scripts.</summary>
    private static readonly string[] s_states = ["Normal", "Hovered", "Pressed", "Disabled"];

    /// <summary>
    /// Entry i is the name shown beside the model Corals.All[i]. Cell treats an index past the end
    /// as a coral not found yet, so a longer list here means fewer locked cells.
    /// </summary>
    private static readonly string[] s_corals = ["Blush Antler", "Amber Pipes", "Lilac Fan", "Mint Anemone", "Honey Maze"];

    /// <summary>
    /// Entry i labels the icon of the eMenuType with value i + 1. Hud shows entries 0 to 11, so it
    /// needs all twelve.
    /// </summary>
    private static readonly string[] s_menu =
        ["Avatar", "Friends", "Corals", "Weather", "Awards", "Photo", "Shop", "Options", "Daily", "Event", "Tank", "Bowls"];

    public override void Draw(Studio studio)
    {
        ReefScene.Spawn(studio, stage: 2, corals: 6);
        var (eye, target) = ReefScene.DefaultView(stage: 2);
        new Node("Camera").With(new Camera { FieldOfView = Tank.FieldOfView, Post = { Bloom = true } })
            .Spawn(eye, Quaternion.Look(target - eye));
        var canvas = new Canvas().Spawn();
        Show("controls", Controls());
        Show("states", States());
        Show("catalogue", Catalogue());
        // Hud is called anew here and for the next page because Show destroys the page it is
        // given.
        Show("dialog", Kit.Layers(Hud(), UIComponent.Build<UI_ExitPopup>().Node));
        Show("hud", Hud());
        Show("sprites", Sprites());

        void Show(string name, Element page)
        {
            canvas.AddChild(page);
            // The widths follow as 16:9, which gives 1280 x 720 and 2560 x 1440. The same page is
            // resized, not rebuilt, so the second picture also shows how it takes a change of
            // size.
            foreach (var height in (int[])[720, 1440])
            {
                Runtime.Current.Display.Resize(height * 16 / 9, height);
                // Eighteen frames run at the new size before the picture is taken.
                studio.Advance(0.3f);
                studio.Screenshot($"kit-{name}-{height}");
            }

            // Runs once for each page, at the larger size, and has to come before the page is
            // destroyed, or there would be nothing of it left to inspect.
            UIAudit.Inspect().ForEach(Console.WriteLine);
            page.SafeDestroy();
        }
    }

    private static Element Controls() =>
        Kit.Screen(
            Kit.Header(Kit.Title().Saying("Kit"), Tabs(s_words), Kit.CloseButton("Close", out _)),
            Kit.Row(
                Kit.Card([.. Enum.GetValues<Tone>().Select(ButtonStates), Kit.Divider(), Prices(), Marks()]).Grown(),
                Settings().Wide(Sizes.PANEL)).Grown(),
            Kit.Row([.. s_prose.Select(text => Kit.Card(Kit.Body().Saying(text)).Padded(Gap.LARGE).Grown())]));

    /// <summary>
    /// Shows one tone as normal, hovered, pressed and disabled, from left to right. The pressed
    /// button is hovered first, as it would be under a real pointer, and then gets a pointer-down
    /// with no release, so it stays held for the picture.
    /// </summary>
    private static Element ButtonStates(Tone tone)
    {
        var buttons = Array.ConvertAll(s_words, word => Kit.Button(word, tone, out _, Kit.ButtonText(tone).Saying(word)).Grown());
        buttons[1].SetHovered(true);
        buttons[2].SetHovered(true);
        buttons[2].OnPointerDown(default);
        buttons[3].Interactable = false;
        return Kit.Row([.. buttons]);
    }

    private static Element Prices() =>
        Kit.Row(
            Price(Icons.Moonpiece, "42.700B"),
            Price(Icons.Heart, "9.204A").Set(button => button.Interactable = false),
            Price(Icons.Ruby, "120").Compact(),
            Kit.IconButton("Plus", Glyphs.Plus, Tone.Primary, out _, Sizes.BUTTON_SMALL),
            Kit.IconButton("Minus", Glyphs.Minus, Tone.Quiet, out _, Sizes.BUTTON_SMALL),
            Skill(Icons.Star, 0.65f).With(Kit.Badge()));

    /// <summary>
    /// ProgressBar assigns its out variables before the chained Set is reached, so the callback can
    /// write to the parts of the very bar that it belongs to.
    /// </summary>
    private static Element Marks() =>
        Kit.Row(
            Kit.Tag(Kit.Caption().Saying("NEW"), Theme.Heart),
            Kit.Tag(Kit.Caption().Saying("LV.24"), Theme.Moonpiece),
            Kit.CheckMark(),
            Kit.Swatch().Tinted(Theme.Shell),
            Kit.ProgressBar(out var fill, out var caption).Grown().Set(_ => (fill.FillAmount, caption.Text) = (0.7f, "7/10")),
            Kit.ProgressBar(out var thin).Grown().Set(_ => thin.FillAmount = 0.3f));

    /// <summary>
    /// The drop-down takes all of s_words as its options, so its list mixes the four scripts.
    /// </summary>
    private static Element Settings() =>
        Kit.Card(
            Kit.Row(
                Kit.Switch(out _),
                Kit.Switch(out _).Set(control => control.IsOn = true),
                Kit.Dropdown(out _).Set(menu => menu.Options = s_words)),
            Kit.Row(Kit.Icon(Glyphs.Music, Sizes.ICON_SMALL), Kit.Slider(out _).Set(slider => slider.Value = 0.7f)),
            Kit.ColorPicker(out _).Set(picker => picker.CurrentColor = Theme.Heart),
            Kit.Well(Kit.Note().Saying("A quiet note in a well.")));

    /// <summary>Each control that is not a plain button, as it stands, under the pointer, held down and disabled.</summary>
    private static Element States() =>
        Kit.Screen(
            Kit.Header(Kit.Title().Saying("States"), null, Kit.CloseButton("Close", out _)),
            Kit.Card(
                StateRow("", state => Kit.Caption().Saying(s_states[state]).Centered().Grown()),
                StateRow("Tabs", state => Tabs(s_words[state], s_friends[state])),
                StateRow("Switch", () => Kit.Row(Kit.Switch(out _), Kit.Switch(out _).Set(control => control.IsOn = true))),
                StateRow("Slider", () => Kit.Slider(out _).Set(slider => slider.Value = 0.6f).Wide(320f)),
                StateRow("Skill", () => Skill(Icons.Star, 0.65f)),
                StateRow("Drop-down", state => Kit.Dropdown(out _).Set(menu => menu.Options = [s_words[state]]).Wide(320f)),
                StateRow("Cell", state => Kit.Row(
                    Kit.Cell("Cell", out _, Kit.Icon(Icons.Heart), Kit.Name().Saying(s_friends[state])).Sized(Sizes.CELL_SMALL, 150f),
                    MenuEntry(1).Tall(150f))),
                StateRow("Colour", () => Kit.ColorPicker(out _).Set(picker => picker.CurrentColor = Theme.Heart)
                    .Set(picker => (picker.MinSize, ((Element)picker.Find("Shade")!).Height) = (new Vector2(320f, 0f), 120f)))).Grown());

    /// <summary>A control four times over, each put in the state of its column.</summary>
    private static Element StateRow(string name, Func<int, Element> make) =>
        Kit.Row([Kit.Name().Saying(name).Wide(180f), .. Enumerable.Range(0, s_states.Length).Select(state => InState(make(state), state))]);

    /// <summary>
    /// For controls that look the same in each script. The factory still runs once for each column,
    /// because every column needs a control of its own to put in its state.
    /// </summary>
    private static Element StateRow(string name, Func<Element> make) => StateRow(name, _ => make());

    /// <summary>
    /// The state is an index into s_states: 0 leaves the control normal, 1 hovers it, 2 hovers and
    /// presses it, 3 disables it. The element may be a control itself or a row that holds several,
    /// so the whole subtree is walked and every control in it gets the same state.
    /// </summary>
    private static Element InState(Element made, int state)
    {
        foreach (var control in made.SelfAndDescendants().OfType<Control>())
        {
            // A pressed control counts as hovered too, since the pointer that holds it down is
            // over it.
            control.SetHovered(state is 1 or 2);
            control.SetPressed(state == 2);
            control.Interactable = state != 3;
        }

        return Kit.CenteredRow(made).Grown();
    }

    /// <summary>
    /// The large view and the card beside it show coral 0, the same one that Cell marks as selected
    /// in the row below. That row has twelve cells for five names, so five corals appear as found
    /// and seven as locked.
    /// </summary>
    private static Element Catalogue() =>
        Kit.Screen(
            Balances(),
            Kit.Header(Kit.Title().Saying("Corals"), Tabs("Planted", "To find"), Kit.CloseButton("Close", out _)),
            Kit.Row(
                Kit.ModelView(out var view).Grown().Set(_ => view.ModelRoot.AddChild(Model(0))),
                Kit.Card(
                    Kit.Row(Kit.Heading().Saying(s_corals[0]).Grown(), Kit.Value().Saying("3 / 10").Tinted(Theme.Action)),
                    Kit.Note().Saying("Pink antlers, each tipped with a pearl of light."),
                    Kit.Divider(),
                    Kit.StatRow(Icons.Moonpiece, Kit.Body().Saying("Production"), Kit.Value().Saying("x 2").Tinted(Theme.Moonpiece)),
                    Kit.StatRow(Icons.Heart, Kit.Body().Saying("Hearts from a bubble"), Kit.Value().Saying("x 1.1").Tinted(Theme.Heart)),
                    Kit.Spacer(),
                    Price(Icons.Moonpiece, "42.700B").At(Anchor.Right)).Wide(Sizes.PANEL)).Grown(),
            Kit.ScrollRow([.. Enumerable.Range(0, 12).Select(Cell)]).Tall(Sizes.CELL_LARGE));

    /// <summary>
    /// Indexes 0 to 4 show a name and a count. From 5 on the cell is locked: the coral's real model
    /// is tinted to a silhouette, the name becomes "???" and the lock mark is switched on. Lock
    /// mark and selection frame are made for every cell and merely switched off where they do not
    /// apply.
    /// </summary>
    private static Element Cell(int index)
    {
        var isLocked = index >= s_corals.Length;
        return Kit.Cell("Cell", out _,
            Kit.Picture(new ModelSprite(() => Model(index))).Tinted(isLocked ? Theme.Silhouette : Color.White).Grown(),
            Kit.Name().Saying(isLocked ? "???" : s_corals[index]),
            Kit.Caption().Saying(isLocked ? "Reach level 120" : "3 / 10"),
            Kit.LockMark().Set(mark => mark.IsActiveSelf = isLocked),
            Kit.SelectionFrame().Set(frame => frame.IsActiveSelf = index == 0)).Wide(Sizes.CELL);
    }

    /// <summary>
    /// Catalogue asks for indexes 0 to 11, so Corals.All must hold at least twelve.
    /// </summary>
    private static Node Model(int index) => Corals.All[index].BuildSpecimen();

    private static Element Hud() =>
        Kit.Overlay(
            Balances().At(Anchor.TopEdge),
            Kit.Column(Skill(Icons.Moonpiece, 1f), Skill(Icons.Heart, 0.6f), Skill(Icons.Star, 0.25f)).At(Anchor.Right),
            Kit.Card([.. Enumerable.Range(0, 12).Select(MenuEntry)]).InRow(Gap.NONE).Padded(Gap.SMALL).At(Anchor.Bottom));

    /// <summary>
    /// The shift by one pairs entry 0, "Avatar", with the enum's value 1. States uses entry 1,
    /// "Friends", as its sample.
    /// </summary>
    private static Element MenuEntry(int index) =>
        Kit.MenuButton("Menu", Kit.Icon(Icons.Menu((eMenuType)(index + 1))), Kit.Text(Fonts.Small).Saying(s_menu[index]), out _)
            .Wide(116f);

    /// <summary>
    /// The files are listed from the MainAtlas and CommonAtlas folders when the page is built, so a
    /// sprite added there appears without a change here.
    /// </summary>
    private static Element Sprites() =>
        Kit.Screen(Kit.Grid(14,
        [
            .. ((string[])["Main", "Common"]).SelectMany(atlas => Runtime.Current.Resources.ListAssets($"UI/Atlas/{atlas}Atlas"))
                .Select(file => Kit.Picture(new VectorSprite(file)).Tall(112f)),
        ]));

    /// <summary>
    /// The first pill has a second text for the income, so it is filled here and not through
    /// Balance. The spacer parts the first two pills from the last three.
    /// </summary>
    private static Element Balances() =>
        Kit.Row(
            Kit.CurrencyPill(Icons.Moonpiece, out var amount, out var income)
                .Set(_ => (amount.Text, income.Text) = ("128.450B", "2.310A / s")),
            Balance(Icons.Heart, "9.204A"),
            Kit.Spacer(),
            Balance(Icons.Friend, "58/70"),
            Balance(Icons.Ruby, "1,240"),
            Balance(Icons.Shell, "330"));

    private static Element Balance(Sprite icon, string text) => Kit.CurrencyPill(icon, out var amount).Set(_ => amount.Text = text);

    /// <summary>
    /// Returns a Button rather than an Element so that callers can still disable it or make it
    /// compact, as Prices does.
    /// </summary>
    private static Button Price(Sprite icon, string text) => Kit.PriceButton("Buy", icon, out _, out var price).Set(_ => price.Text = text);

    /// <summary>
    /// The charge is the filled share of the ring, from 0 to 1.
    /// </summary>
    private static Element Skill(Sprite icon, float charge) =>
        Kit.RoundButton("Skill", out _, Sizes.BUTTON_ROUND, Kit.Icon(icon), Kit.ProgressRing(out _).Set(ring => ring.FillAmount = charge));

    /// <summary>
    /// Only the first tab is switched on, whatever the number of names.
    /// </summary>
    private static Element Tabs(params string[] names) =>
        Kit.Tabs([.. names.Select((name, index) => Kit.Tab(new Toggle { IsOn = index == 0 }, Kit.TabText().Saying(name)))]);
}
