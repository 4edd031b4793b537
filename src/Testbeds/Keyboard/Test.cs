/*
 * Checks five keys in each frame and runs one step of the game's start-up, screens or tables for
 * each. Q has to come before W, since OpenMainScreen turns back until GameMgr is initialized. The
 * screen that E removes is supplied by whoever creates the component.
 */
namespace Velmo.Testbeds;

/// <summary>Works the game's start-up, screens and tables one key at a time.</summary>
public sealed class Test : Component
{
    public UIBase? testUI;

    protected override void OnUpdate()
    {
        // The checks are separate and run in this order, so Q and W pressed in the same frame
        // start the game and then try the main screen.
        if (Input.WasPressed(Key.Q))
        {
            StartGame();
        }

        if (Input.WasPressed(Key.W))
        {
            OpenMainScreen();
        }

        if (Input.WasPressed(Key.E))
        {
            UIMgr.Instance.Remove(testUI);
        }

        if (Input.WasPressed(Key.I))
        {
            Tables.Initialize();
        }

        if (Input.WasPressed(Key.T))
        {
            LogCreatureTable();
        }
    }

    private static void StartGame()
    {
        GameMgr.Instance.Initialize();
        // SecurePrefs is set up just when the settings hold a pass phrase; with null the step is
        // skipped.
        if (Runtime.Services.Get<AppSettings>().SavePassPhrase is { } passPhrase)
        {
            SecurePrefs.Init(passPhrase);
        }
    }

    private static void OpenMainScreen()
    {
        // The main screen reads every handler, and they are empty until the game has started.
        if (!GameMgr.Instance.Initialized)
        {
            Log.Warning("Start the game with Q first.");
            return;
        }

        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }

    private static void LogCreatureTable()
    {
        // Looked up at each press and not kept in a field, so the log follows a reload made with
        // I.
        var rows = Tables.Friend.TableRowDataList;
        foreach (var row in rows)
        {
            Log.Warning($"[{row.Index}, {row}]");
        }

        Log.Error($"{Tables.Friend}");
        Log.Info($"count {rows.Count}");
    }
}
