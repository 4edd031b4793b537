namespace Quorbelin.Framework;

/// <summary>Turns the bare model name of a table row into its resource path.</summary>
public static class PathUtils
{
    public const string ACTOR_PATH = "Actor";
    public const string FRIEND_PATH = "Friend";
    public const string FRIENDPET_PATH = "FriendPet";
    public const string GROUPFRIEND_PATH = "GroupFriend";
    public const string GROUPFRIEND_BUNDLE_PATH = "GroupFriend/Bundle";
    public const string GROUPFRIEND_CONTAINER_PATH = "GroupFriend/Container";
    public const string WEATHER_PATH = "Weather";

    public static class Actor
    {
        public static string GetPath(ePartsType partsType, string resourceName) => $"{ACTOR_PATH}/{partsType}/{resourceName}";

        /// <summary>Accessories have a folder for each slot. Empty for a type that is no accessory slot.</summary>
        public static string GetAccPath(ePartsType partsType, string resourceName)
        {
            var slot = partsType switch
            {
                ePartsType.Acc_HairPin => "HairPin",
                ePartsType.Acc_Glasses => "Glasses",
                ePartsType.Acc_Face => "Face",
                ePartsType.Acc_Back => "Back",
                ePartsType.Acc_Top => "Top",
                ePartsType.Acc_Hand => "Hand",
                ePartsType.Acc_Earring => "Earring",
                ePartsType.Acc_Nose => "Nose",
                _ => null,
            };
            return slot is null ? "" : $"{ACTOR_PATH}/Acc/{slot}/{resourceName}";
        }
    }

    public static class Friend
    {
        public static string GetPath(string resourceName) => $"{FRIEND_PATH}/{resourceName}";
    }

    public static class FriendPet
    {
        public static string GetPath(string resourceName) => $"{FRIENDPET_PATH}/{resourceName}";
    }

    public static class GroupFriend
    {
        /// <summary>Type 0 is the creature itself, 1 its swimming bundle and 2 its container. Empty for any other.</summary>
        public static string GetPath(int type, string resourceName) => type switch
        {
            0 => $"{GROUPFRIEND_PATH}/{resourceName}",
            1 => $"{GROUPFRIEND_BUNDLE_PATH}/{resourceName}",
            2 => $"{GROUPFRIEND_CONTAINER_PATH}/{resourceName}",
            _ => "",
        };
    }

    public static class Weather
    {
        public static string GetPath(string resourceName) => $"{WEATHER_PATH}/{resourceName}";
    }
}
