/*
 * Lays out a Photo button, an Exit button in the same spot, and a column of frame-rate buttons.
 * SetPhotoView switches the camera mode and shows one of the two buttons while hiding the other;
 * ExitPhotoView calls it first and then points the main camera at the stone.
 */
namespace Quorbelin.Working.CameraControl;

/// <summary>Buttons for the photo camera and for the frame rate.</summary>
public sealed class Test : ButtonPanel
{
    public const string STONE = "Stone";

    private static readonly int[] FrameRates = [30, 60, 100, 500];

    private Element m_photoBtn = null!;
    private Element m_exitBtn = null!;

    protected override void OnWake()
    {
        // With vertical sync on, the display's refresh would hold the frame rate down, whatever
        // target the buttons set.
        Runtime.Display.VerticalSync = false;
        Runtime.Display.TargetFrameRate = 60;

        m_photoBtn = AddButton("Photo", -210f, 10f, () => SetPhotoView(true));
        m_exitBtn = AddButton("Exit", -210f, 10f, ExitPhotoView).Hidden();
        foreach (var (row, rate) in FrameRates.Index())
        {
            AddButton($"fps {rate}", 10f, 200f + row * BUTTON_HEIGHT, () => Runtime.Display.TargetFrameRate = rate);
        }
    }

    private void SetPhotoView(bool isPhotoView)
    {
        GameMgr.Instance.SetCameraMode(isPhotoView ? eCameraModeType.Photo : eCameraModeType.Default, resetTarget: true);
        m_photoBtn.SetActive(!isPhotoView);
        m_exitBtn.SetActive(isPhotoView);
    }

    private void ExitPhotoView()
    {
        SetPhotoView(false);
        // The target is set after the mode change, because that change asks for the target to be
        // reset.
        if (GameMgr.Instance.CameraHandler[eCameraType.Main] is { IsValid: true } main)
        {
            main.CameraController.SetTarget(Runtime.Scenes.FindNode(STONE), keepDistance: false);
        }
    }
}
