/*
 * Opens a five-second rewarded advert over a settled stage 3 reef and pictures it twice, 1.5 and
 * 3.5 seconds after it is shown.
 */
namespace Velmo.Playtest;

/// <summary>The advert interlude over the reef, breathing in and breathing out.</summary>
internal sealed class InterludeSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        const int STAGE = 3;
        ReefScene.Spawn(studio, STAGE, corals: 8);
        var (eye, target) = ReefScene.DefaultView(STAGE);
        new Node("Camera").With(new Camera()).Spawn(eye, Quaternion.Look(target - eye));

        new InterludeAdvertService(seconds: 5).Show(AdvertKind.Rewarded);
        studio.Advance(1.5f);
        studio.Screenshot("interlude-in");
        studio.Advance(2f);
        studio.Screenshot("interlude-out");
    }
}
