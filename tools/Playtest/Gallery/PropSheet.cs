/*
 * Turns functions that build props and effects into exhibits and prints them as two labelled
 * grids, with the time before each picture chosen by kind: 0.25 seconds for a pop, 3 for an aura.
 */
using Velmo.Art.Effects;

namespace Velmo.Playtest;

/// <summary>Bubbles, offers, food and markers, and each effect caught in full flight.</summary>
internal sealed class PropSheet : Sheet
{
    public override void Draw(Studio studio)
    {
        Func<Node>[] props =
        [
            Bubbles.Heart, Bubbles.Gold, Bubbles.Visitor, Bubbles.Golem, Bubbles.Offer, Creation.Bubble,
            Offers.LuckyBox, Offers.LoveBottle, Offers.Hourglass, Food.Box,
            SkillEffects.MoonMarker, SkillEffects.CoralMarker, SkillEffects.BoostMarker, SkillEffects.HeartMarker,
        ];
        // The label is the name of the method behind the delegate, so the array must hold plain
        // method references; a lambda would bring an unreadable name.
        studio.Contact("props", props.Select(prop => Shown(prop.Method.Name, prop, size: 1.2f, seconds: 2.5f)), 5, 300);

        Func<Node>[] skills =
            [SkillEffects.MoonFountain, SkillEffects.CoralBloom, SkillEffects.Boost, SkillEffects.HeartFountain, SkillEffects.HeartStream];
        Exhibit[] effects =
        [
            .. PooledEffects.All.Select(effect => Shown(effect.Key, effect.Value.Invoke, size: 3, seconds: 0.45f)),
            Shown("Pop", () => Bubbles.Pop(), size: 2, seconds: 0.25f),
            Shown("Aura", Creation.Aura, size: 4, seconds: 3),
            .. skills.Select(skill => Shown(skill.Method.Name, skill, size: 8, seconds: 1.8f)),
        ];
        studio.Contact("effects", effects, 5, 300);
    }

    /// <summary>
    /// The fixed frame keeps the camera from fitting itself to the model, so exhibits of equal size
    /// are drawn to the same scale.
    /// </summary>
    private static Exhibit Shown(string label, Func<Node> build, float size, float seconds) =>
        new(label, build) { Yaw = 180, Pitch = 10, Seconds = seconds, Frame = Bounds.Around(Vector3.Zero, new Vector3(size, size, 0)) };
}
