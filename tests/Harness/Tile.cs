namespace Gloamhall.Harness;

/// <summary>Tile ids, for floors that a test lays out itself.</summary>
public static class Tile
{
    public const int None = 0, Start = 1, Stair = 2, Fight = 3, ChestFight = 4, MiniBoss = 5, Boss = 6;
    public const int Shop = 7, Rest = 8, Debuff = 9, Buff = 10, PlainPet = 11, Chest = 12, DevilOffer = 13, Trade = 14, Cave = 15;
    public const int Portal = 16, FirePet = 17, IcePet = 18, ElementalPet = 19;
}
