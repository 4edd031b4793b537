namespace Velmo.Game.UI;

public abstract class UI_CloudPopupParam : UIBaseParam
{
    public bool isNoSavedData;

    /// <summary>When the cloud copy was written, in UTC.</summary>
    public DateTime savedTime;
    public CloudSummary summary = new();

    /// <summary>The popup stays open: the handler removes it.</summary>
    public OnEventHandler? okBtnEventHandler;
}

/// <summary>Shows what the cloud holds, with a button to go on.</summary>
public abstract class UI_CloudPopup : UIPopup
{
    protected UI_SaveSummaryItem m_cloudData = null!;
    protected UIButton m_okBtn = null!;
    protected UIButton m_closeBtn = null!;

    private OnEventHandler? m_okBtnEventHandler;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_CloudPopupParam data)
        {
            return;
        }

        if (data.isNoSavedData)
        {
            m_cloudData.Clear();
        }
        else
        {
            m_cloudData.SetData(TimeZoneInfo.ConvertTimeFromUtc(data.savedTime, Runtime.Clock.LocalTimeZone), data.summary);
        }

        m_okBtnEventHandler = data.okBtnEventHandler;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_okBtn.SetClickEvent(OnOkBtnClick);
        m_closeBtn.SetClickEvent(Close);
    }

    private void OnOkBtnClick(Node go) => m_okBtnEventHandler.SafeInvoke();
}
