namespace Velmo.Game.UI;

/// <summary>The short run of a progress bar from its old value to its new one.</summary>
internal static class ProgressGrowth
{
    private const float SECONDS = 0.3f;

    public static IEnumerator<Wait> CoRun(float from, float to, Action<float> show, Action finished)
    {
        for (var timer = 0f; timer <= SECONDS;)
        {
            timer += Runtime.Current.Time.SmoothDelta;
            show(Interp.Lerp(from, to, timer / SECONDS));
            yield return Wait.NextFrame;
        }

        finished();
    }
}
