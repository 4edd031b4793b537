/*
 * Builds the skill handler, with the markers and effects as inactive children of one shared node
 * and each skill on a node named after its own type.
 */
using Velmo.Art.Effects;
using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>The skills' markers over the pearl shell, and their effects.</summary>
internal static class SkillStage
{
    /// <summary>The message log shows a skill by its usual icon.</summary>
    public static void Register(ResourceLibrary resources) =>
        resources.RegisterFolder($"{IconUtils.LOG_PATH}/", name => Sprite.Find($"{IconUtils.SKILL_ICON_PATH}/{name}"));

    public static SkillHandler Build()
    {
        var props = new Node("Props");
        Skill[] skills =
        [
            new ProductAvatarImmediatelySkill(Marker(SkillEffects.MoonMarker(), 0), Prop(SkillEffects.MoonFountain())),
            new ProductCoralImmediatelySkill(Marker(SkillEffects.CoralMarker(), 1), Prop(SkillEffects.CoralBloom())),
            new ProductIncreaseSkill(Marker(SkillEffects.BoostMarker(), 2), Prop(SkillEffects.Boost())),
            new ProductHeartAutoSkill(
                Marker(SkillEffects.HeartMarker(), 3), Prop(SkillEffects.HeartFountain()), Prop(SkillEffects.HeartStream())),
        ];
        return new SkillHandler(skills).Placed([props, .. skills.Select(skill => new Node(skill.GetType().Name).With(skill))]);

        // The spot is an index into Tank.SkillSpots, which therefore needs entries 0 to 3 for the
        // skills above.
        Node Marker(Node marker, int spot)
        {
            marker.LocalPosition = Tank.SkillSpots[spot];
            return Prop(marker);
        }

        // Hidden before it joins the shared node, and handed back so that the skill's constructor
        // can take it.
        Node Prop(Node prop)
        {
            prop.SetActive(false);
            return props.AddChild(prop);
        }
    }
}
