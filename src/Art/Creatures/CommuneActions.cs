/*
 * Gives each commune action the number that names the avatar's place for it on a creature.
 * CreatureModel pairs an action with a perch, and CreatureAnchors.Commune turns the number into a
 * node name, so FEED becomes "Commune_101". Changing a number therefore renames the node, and two
 * equal numbers on one creature would give two nodes the same name.
 */
namespace Velmo.Art.Creatures;

/// <summary>The numbers of the commune actions that creatures have places for.</summary>
internal static class CommuneActions
{
    public const int FEED = 101;
    public const int FEED_BY_HAND = 102;
    public const int SWIM_TOGETHER = 201;
    public const int PAT_HEAD = 202;
    /// <summary>
    /// The perch is the figure's handhold, or its saddle when it has none; in that case this place
    /// and GRAB_BACK coincide.
    /// </summary>
    public const int GRAB_FIN = 301;
    public const int GRAB_BACK = 302;
    public const int SIT_ON_BACK = 401;
    /// <summary>
    /// CreatureModel lists the seven actions above for each model, but not this one or those below:
    /// a model has a place for them only when its figure's Rides holds the number as a key.
    /// </summary>
    public const int RUDDER = 901;
    public const int SAIL = 902;
    public const int BROOM = 903;
    public const int BONFIRE = 904;
    public const int SAY_HELLO = 905;
    public const int SLEIGH = 906;
    public const int DEER = 907;
    public const int PRAY = 908;
    public const int LIE_DOWN = 909;
    public const int RABBIT_DANCE = 910;
    public const int CRANE = 911;
    public const int SWING = 912;
    public const int CARRIAGE = 913;
    public const int BOW = 914;
    public const int GARDEN_TOUR = 915;
    public const int SIDE_SLEEP = 916;
    public const int SPRING_TOUR = 917;
    public const int DOG = 918;
    public const int SWIM_RING = 919;
    public const int CHAIR = 920;
    public const int POOLSIDE = 921;
    public const int IN_POOL = 922;
    public const int RAILING = 923;
}
