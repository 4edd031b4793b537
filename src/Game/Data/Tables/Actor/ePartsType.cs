namespace Velmo.Game.Data;

/// <summary>The slot of the avatar that a costume item fills.</summary>
public enum ePartsType
{
    None = 0,
    Hair = 1000,
    Cape = 2000,
    Body = 3000,
    Acc = 4000,
    Acc_HairPin = 4001,
    Acc_Glasses = 4002,
    Acc_Face = 4003,
    Acc_Back = 4004,
    Acc_Top = 4005,
    Acc_Hand = 4006,
    Acc_Earring = 4007,
    Acc_Nose = 4008,
}
