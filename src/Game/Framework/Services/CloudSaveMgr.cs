using System.Text;
using OnOpenSavedGameEventHandler = System.Action<Quorbelin.Engine.Services.SavedGame?>;
using OnReadSavedGameEventHandler = System.Action<bool, string>;
using OnWriteSavedGameEventHandler = System.Action<bool, string>;

namespace Quorbelin.Framework;

/// <summary>Copies a text to and from the game's one cloud saved game, with the busy indicator around every call.</summary>
public sealed class CloudSaveMgr : Singleton<CloudSaveMgr>
{
    public const string DB_NAME = "UserData";

    public OnEventHandler? ShowIndicator { get; set; }

    public OnEventHandler? HideIndicator { get; set; }

    private static ICloudService Cloud => Runtime.Services.Get<ICloudService>();

    public void Upload(string uploadData, Action<bool>? result)
    {
        if (!EnsureSignedIn())
        {
            result.SafeInvoke(false);
            return;
        }

        var data = Encoding.UTF8.GetBytes(uploadData);
        OpenSavedGame(savedGame => WriteSavedGame(savedGame, data, (isSuccess, _) => result.SafeInvoke(isSuccess)));
    }

    /// <summary>Reports success, the saved game and its text, which is empty when nothing was ever uploaded.</summary>
    public void Download(Action<bool, SavedGame?, string>? result)
    {
        if (!EnsureSignedIn())
        {
            result.SafeInvoke(false, null, "");
            return;
        }

        OpenSavedGame(savedGame => ReadSavedGame(savedGame, (isSuccess, text) => result.SafeInvoke(isSuccess, savedGame, text)));
    }

    /// <summary>Reports null when the saved game cannot be opened.</summary>
    public void OpenSavedGame(OnOpenSavedGameEventHandler? result)
    {
        var open = Cloud.OpenAsync(DB_NAME);
        StartRoutine(CoAwait(open, isSuccess => result.SafeInvoke(isSuccess ? open.Result : null)));
    }

    public void WriteSavedGame(SavedGame? savedGame, byte[] data, OnWriteSavedGameEventHandler? result)
    {
        if (savedGame is null)
        {
            result.SafeInvoke(false, "");
            return;
        }

        var write = Cloud.WriteAsync(savedGame, data);
        StartRoutine(CoAwait(write, isSuccess => result.SafeInvoke(isSuccess, isSuccess ? Encoding.UTF8.GetString(data) : "")));
    }

    public void ReadSavedGame(SavedGame? savedGame, OnReadSavedGameEventHandler? result)
    {
        if (savedGame is null)
        {
            result.SafeInvoke(false, "");
            return;
        }

        var read = Cloud.ReadAsync(savedGame);
        StartRoutine(CoAwait(read, isSuccess => result.SafeInvoke(isSuccess, isSuccess ? Encoding.UTF8.GetString(read.Result) : "")));
    }

    /// <summary>When it answers false it has started the sign-in, so that the player's next try can work.</summary>
    private static bool EnsureSignedIn()
    {
        if (Cloud.IsInitialized)
        {
            return true;
        }

        Cloud.Initialize();
        return false;
    }

    private IEnumerator<Wait> CoAwait(Task call, Action<bool> done)
    {
        ShowIndicator.SafeInvoke();
        yield return Wait.NextFrame;
        yield return Wait.Until(() => call.IsCompleted);
        HideIndicator.SafeInvoke();

        if (call.Exception is { } error)
        {
            Log.Warning($"The cloud save failed: {error.GetBaseException().Message}");
        }

        done(call.IsCompletedSuccessfully);
    }
}
