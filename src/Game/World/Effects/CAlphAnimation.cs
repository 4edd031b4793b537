/*
 * Enabling starts a routine that waits out startDelay once, then blends from each alpha to the
 * next over the gap between their times. Each frame it writes the material's colour, with that
 * alpha, as an override on the renderer. The renderer is given or found on waking; without one
 * nothing plays.
 */
namespace Velmo.Game.World;

/// <summary>Fades a renderer through keyframes whenever it is enabled.</summary>
public sealed class CAlphAnimation : Component
{
    public float startDelay;
    public float[] time = [];
    public float[] alpha = [];
    public bool loop;
    public int materialIndex;
    public Renderer? cachedRenderer;

    protected override void OnWake() => cachedRenderer ??= Node.Get<Renderer>();

    protected override void OnEnable()
    {
        StopAllRoutines();
        if (cachedRenderer is not null)
        {
            StartRoutine(CoPlay(cachedRenderer));
        }
    }

    private IEnumerator<Wait> CoPlay(Renderer renderer)
    {
        if (startDelay > 0f)
        {
            yield return Wait.Seconds(startDelay);
        }

        do
        {
            for (var i = 0; i < Math.Min(time.Length, alpha.Length) - 1; i++)
            {
                // Only differences count: times of 0, 1 and 3 give spans of 1 and 2 seconds.
                var span = time[i + 1] - time[i];
                var start = Time.Now;
                while (Time.Now - start < span)
                {
                    var opacity = Interp.Lerp(alpha[i], alpha[i + 1], (float)(Time.Now - start) / span);
                    renderer.Overrides.Set(Uniforms.Color, renderer.Materials[materialIndex].Color.WithAlpha(opacity));
                    yield return Wait.NextFrame;
                }
            }

            // Keeps a loop with fewer than two keys from spinning forever within one frame.
            yield return Wait.NextFrame;
        }
        while (loop);
    }
}
