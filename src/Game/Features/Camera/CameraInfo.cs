namespace Velmo.Game.Features;

public enum eCameraType
{
    None = 0,
    Main = 1,
}

/// <summary>A camera on the tank, with the second one that draws in its place behind a full screen.</summary>
public sealed record CameraInfo(eCameraType CameraType, CameraController CameraController, Camera UIPostCamera)
{
    public bool IsValid => CameraController.IsAlive();

    public bool IsActivatedUIPostCamera => UIPostCamera.Node.IsActiveSelf;

    public void ShowUIPostCamera() => UseUIPostCamera(true);

    public void HideUIPostCamera() => UseUIPostCamera(false);

    public void SetPostEffect(bool bloom, bool vignette)
    {
        CameraController.Camera.Post.Bloom = UIPostCamera.Post.Bloom = bloom;
        CameraController.Camera.Post.Vignette = UIPostCamera.Post.Vignette = vignette;
    }

    private void UseUIPostCamera(bool isOn)
    {
        CameraController.Camera.Enabled = !isOn;
        UIPostCamera.Node.SetActive(isOn);
    }
}
