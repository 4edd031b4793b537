namespace Velmo.Game.Core;

// The two cloud dialogues. Each shows what the cloud holds, asks once more, and only then replaces anything.
public sealed partial class GameMgr
{
    private const string SAVE_TITLE = "noti_data_save";
    private const string LOAD_TITLE = "noti_data_load";

    public void CloudUpload() => CloudSaveMgr.Instance.Download(OfferUpload);

    public void CloudDownload() => CloudSaveMgr.Instance.Download(OfferDownload);

    private static void Tell(string titleKey, string key, OnEventHandler? onOk = null) => Dialogs.Notify(titleKey, Texts.Get(key), onOk);

    private static void OfferUpload(bool isSuccess, SavedGame? savedGame, string text)
    {
        if (!isSuccess || savedGame is null)
        {
            Tell(SAVE_TITLE, "noti_save_error");
            return;
        }

        UIMgr.Instance.Create<UI_CloudSavePopup>(new UI_CloudSavePopupParam
        {
            isNoSavedData = text.Length == 0,
            savedTime = savedGame.ModificationDate,
            summary = CloudSummary.Read(text),
            okBtnEventHandler = () => AskAgain(SAVE_TITLE, "noti_data_confirm_save", Upload),
        });
    }

    private static void OfferDownload(bool isSuccess, SavedGame? savedGame, string text)
    {
        if (isSuccess && savedGame is not null && CloudSummary.Read(text) is { IsComplete: true } summary)
        {
            UIMgr.Instance.Create<UI_CloudLoadPopup>(new UI_CloudLoadPopupParam
            {
                savedTime = savedGame.ModificationDate,
                summary = summary,
                okBtnEventHandler = () => AskAgain(LOAD_TITLE, "noti_data_confirm_load", () => Adopt(text)),
            });
        }
        else
        {
            Tell(LOAD_TITLE, isSuccess && savedGame is not null && text.Length == 0 ? "noti_empty_data" : "noti_load_error");
        }
    }

    /// <summary>Replaces the summary with the last question.</summary>
    private static void AskAgain(string titleKey, string questionKey, OnEventHandler onYes)
    {
        UIMgr.Instance.Remove(UIMgr.Instance.CurrentPopup);
        Tell(titleKey, questionKey, onYes);
    }

    private static void Upload() => CloudSaveMgr.Instance.Upload(
        DataMgr.Instance.ToJson(), isSuccess => Tell(SAVE_TITLE, isSuccess ? "noti_save_success" : "noti_save_error"));

    private static void Adopt(string text)
    {
        if (!DataMgr.Instance.FromJson(text))
        {
            Tell(LOAD_TITLE, "noti_load_error");
            return;
        }

        DataMgr.Instance.Save(eUserDataType.All);

        // The world is still the old save's. It stands down, so that it pays nothing into the new wallet and raises no message
        // that would take the place of the one that restarts the game.
        Instance.Initialized = false;
        UIMgr.Instance.Create<UI_ConfirmPopup>(new UI_ConfirmPopupParam
        {
            name = Texts.Get(LOAD_TITLE),
            content = Texts.Get("noti_load_success"),
            btnText = Texts.Get("btn_confirm"),
            okBtnEventHandler = AppMgr.Instance.Restart,
            closeBtnEventHandler = AppMgr.Instance.Restart,
        });
    }
}
