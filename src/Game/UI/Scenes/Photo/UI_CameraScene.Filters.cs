/*
 * Lets the player pick a filter from the camera table and adjust its strength. FillFilterList
 * fills the list, whose selection reaches OnItemSelected. That replaces the current PhotoEffect,
 * and the slider then changes its amount. m_effect holds the effect that is on, and
 * SwitchEffectOff must run before it is replaced or the screen is left.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_CameraScene
{
    private Element m_filterView = null!;
    private Panel m_sliderObj = null!;
    private Slider m_slider = null!;
    private UI_ListContainer m_listContainer = null!;
    private CameraTableRowData? m_cameraTableRowData;
    private PhotoEffect? m_effect;
    private Routine? m_focusRoutine;

    private static IEnumerator<Wait> CoUpdateFocusDistance()
    {
        // The camera is looked up anew each frame, and the routine ends by itself once it is gone
        // or the depth of field is off.
        while (CameraController.Main is { Camera.Post.DepthOfField: true } camera)
        {
            camera.Camera.Post.FocusDistance = camera.OrbitCamera.distance;
            yield return Wait.NextFrame;
        }
    }

    private void FillFilterList()
    {
        // The slider stays hidden until a filter that has an effect is selected.
        m_sliderObj.SetActive(false);
        m_listContainer.SetData([.. Tables.Camera.TableRowDataList.Select(row => new UI_ListItemData { cameraTableRowData = row })]);
    }

    private void OnItemSelected(UISelectedItemData? data)
    {
        // The list's first selection comes a frame late, by when the player may have backed out.
        if (!m_filterView.IsActive
            || data is not UI_ListItemData { cameraTableRowData: { } row }
            || CameraController.Main is not { } camera)
        {
            return;
        }

        SwitchEffectOff();
        m_cameraTableRowData = row;
        m_effect = PhotoEffect.SwitchOn(camera.Camera, row);
        m_effect?.SetAmount(row.DefaultValue);
        m_sliderObj.SetActive(m_effect is not null);
        // The slider works in fractions: with Min 2, Max 6 and a default of 3 it stands at 0.25,
        // which OnSliderValueChange turns back into 3.
        m_slider.SetWithoutNotify(Interp.InverseLerp(row.Min, row.Max, row.DefaultValue));
        UpdateFocusDistance();
    }

    private void OnSliderValueChange(float value)
    {
        if (m_cameraTableRowData is { } row)
        {
            m_effect?.SetAmount(Interp.Lerp(row.Min, row.Max, value));
        }
    }

    private void SwitchEffectOff()
    {
        m_effect?.SwitchOff();
        m_effect = null;
    }

    /// <summary>Keeps the target sharp, however the player zooms, for as long as the depth of field is on.</summary>
    private void UpdateFocusDistance()
    {
        // Without this, each change of filter or target would leave one more routine setting the
        // same distance.
        m_focusRoutine?.Stop();
        m_focusRoutine = StartRoutine(CoUpdateFocusDistance());
    }
}
