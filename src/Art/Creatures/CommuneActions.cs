namespace Velmo.Art.Creatures;

/// <summary>The numbers of the commune actions that creatures have places for.</summary>
internal static class CommuneActions
{
    public const int Feed = 101;
    public const int FeedByHand = 102;
    public const int SwimTogether = 201;
    public const int PatHead = 202;
    public const int GrabFin = 301;
    public const int GrabBack = 302;
    public const int SitOnBack = 401;
    public const int Rudder = 901;
    public const int Sail = 902;
    public const int Broom = 903;
    public const int Bonfire = 904;
    public const int SayHello = 905;
    public const int Sleigh = 906;
    public const int Deer = 907;
    public const int Pray = 908;
    public const int LieDown = 909;
    public const int RabbitDance = 910;
    public const int Crane = 911;
    public const int Swing = 912;
    public const int Carriage = 913;
    public const int Bow = 914;
    public const int GardenTour = 915;
    public const int SideSleep = 916;
    public const int SpringTour = 917;
    public const int Dog = 918;
    public const int SwimRing = 919;
    public const int Chair = 920;
    public const int Poolside = 921;
    public const int InPool = 922;
    public const int Railing = 923;
}
