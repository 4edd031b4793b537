namespace Velmo.Game.Core;

/// <summary>How freely the player may move the tank's camera.</summary>
public enum eCameraModeType
{
    /// <summary>Not at all: a show has it.</summary>
    None = 0,

    /// <summary>Pan and zoom over the reef.</summary>
    Default = 1,

    Photo = 2,
    Interaction = 3,
    Control = 4,
}

public sealed partial class GameMgr
{
    // How near and how far the player may zoom on something that has no range of its own.
    public const float NEAREST_LOOK = 2f;
    public const float FARTHEST_LOOK = 16f;

    public eCameraModeType CameraMode { get; private set; }

    /// <summary>The player is steering the avatar.</summary>
    public bool IsActorControlMode { get; private set; }

    /// <param name="resetTarget">In the default mode, also returns to the default view at the distance that suits the reef's size.</param>
    public void SetCameraMode(eCameraModeType type, bool resetTarget)
    {
        CameraMode = type;
        if (CameraHandler[eCameraType.Main] is not { IsValid: true, CameraController: var controller })
        {
            return;
        }

        var orbit = controller.OrbitCamera;
        orbit.isZoom = type != eCameraModeType.None;
        orbit.isRotate = type is not (eCameraModeType.None or eCameraModeType.Default);
        if (type == eCameraModeType.Default && resetTarget)
        {
            controller.ResetDefaultTargetPosition();
            controller.SetTarget(controller.DefaultTraget, keepDistance: false);
            orbit.SetDistanceRange(CameraHandler.CameraDistRange);
            orbit.SetTargetDistance(CameraHandler.CameraDist, forceDistance: false);
        }
    }

    /// <summary>Flies the camera to something in the tank, and lets the player come close to it.</summary>
    public void LookAt(
        Node target, eCameraModeType mode, float nearest = NEAREST_LOOK, float farthest = FARTHEST_LOOK, bool keepDistance = false)
    {
        if (CameraController.Main is { } controller)
        {
            controller.OrbitCamera.SetDistanceRange(nearest, farthest);
            SetCameraMode(mode, resetTarget: true);
            controller.SetTarget(target, keepDistance);
        }
    }

    public void SetActorControlMode(bool isControl)
    {
        IsActorControlMode = isControl;
        ActorHandler[eActorType.User]?.Actor?.SetControlMode(isControl);
        SetCameraMode(isControl ? eCameraModeType.Control : eCameraModeType.Interaction, resetTarget: true);
        CameraHandler.Main.CameraController.OrbitCamera.ClearSmoothingWeight();
        if (!isControl)
        {
            return;
        }

        if (UIMgr.Instance.CurrentScene is UI_MainScene main)
        {
            UIMgr.Instance.Remove(main);
        }

        UIMgr.Instance.Create<UI_ControlScene>(new UIBaseParam());
    }
}
