namespace Velmo.Game.Core;

/// <summary>Why a fishbowl operation or a creation was refused.</summary>
public enum eErrorCode
{
    Ok = 0,
    UnknownError = 1,
    TryAgainLater = 2,
    NotFoundData = 3,
    NotFoundTable = 4,
    NotEnough = 5,
    FishCreationFull = 6,
}
