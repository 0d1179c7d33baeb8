/*
 * Holds the fallback shop listings, one string for each kind of item. Entries are separated by
 * semicolons, and each has four fields separated by commas: an item name, a group, a whole number
 * and True or False. Except for the pets, the numbers in each group of a list run from 0 with no
 * gap or repeat, though the entries need not stand in that order. The strings are split over
 * source lines, so each piece but the last must end with a semicolon, or two entries would run
 * together.
 */
namespace Curlquest.Gameplay;

/// <summary>What the shop lists when the remote configuration does not say.</summary>
public static class ShopItemDefaults
{
    /// <summary>
    /// The prefix of a name does not tell the group: HotHair5 is under Trendy and HotHair4 under
    /// Star. The Exclusive entries numbered 0 and 1 come last in the text, after 2 to 7, so the
    /// next free number there is 8 and not 2. Only TandrelHair1 is marked False.
    /// </summary>
    public const string HairColor =
        "HotHair0,Hot,0,True;HotHair1,Hot,1,True;HotHair2,Hot,2,True;HotHair3,Hot,3,True;" +
        "Rainbow_GreenToBlue,Hot,4,True;Rainbow_BrownToYellow,Hot,5,True;TrendyHair0,Trendy,0,True;" +
        "HotHair5,Trendy,1,True;TrendyHair2,Trendy,2,True;Rainbow_BlackPinkBlack,Trendy,3,True;" +
        "TrendyHair4,Trendy,4,True;Rainbow_YellowToPink,Trendy,5,True;TrendyHair6,Trendy,6,True;" +
        "Rainbow_Harley,Star,0,True;TrendyHair1,Star,1,True;Rainbow_GreenToBlack,Star,2,True;" +
        "TrendyHair3,Star,3,True;Rainbow_Rainbow,Star,4,True;TrendyHair5,Star,5,True;HotHair4,Star,6,True;" +
        "Rainbow_RedToBlack,Star,7,True;Rainbow_RedTones,Star,8,True;Rainbow_YGBP,Star,9,True;" +
        "Rainbow_PurplePinkPurple,Star,10,True;Rainbow_BlackAndWhite,Star,11,True;TandrelHair1,Star,12,False;" +
        "SummerHair1,Exclusive,2,True;SummerHair2,Exclusive,3,True;SpringBreakHair1,Exclusive,4,True;" +
        "SpringBreakHair2,Exclusive,5,True;ValentinesHair1,Exclusive,6,True;ChristmasHair1,Exclusive,7,True;" +
        "Rainbow_HalloweenHair1,Exclusive,0,True;ExclusiveHair_Halloween2,Exclusive,1,True";

    /// <summary>
    /// The six styles are all in Hot. BraidHair comes first in the text but has number 1, while
    /// StraightHair has 0, so moving an entry in the string does not change its number.
    /// </summary>
    public const string HairStyle =
        "BraidHair,Hot,1,True;CurlyHair,Hot,3,True;PonyTailHair,Hot,4,True;RabbitHair,Hot,5,True;" +
        "StraightHair,Hot,0,True;WavyHair,Hot,2,True";

    /// <summary>
    /// Lists Player0 to Player41 without Player37, each once and marked True. The number in the
    /// name is not the one in the third field: Player14 is Hot 4, while Player4 is Star 2.
    /// </summary>
    public const string Player =
        "Player0,Hot,0,True;Player1,Hot,1,True;Player2,Hot,2,True;Player3,Hot,3,True;Player14,Hot,4,True;" +
        "Player5,Hot,5,True;Player12,Trendy,0,True;Player7,Trendy,1,True;Player8,Trendy,2,True;" +
        "Player9,Trendy,3,True;Player19,Trendy,4,True;Player13,Trendy,5,True;Player6,Star,0,True;" +
        "Player11,Star,1,True;Player4,Star,2,True;Player18,Star,3,True;Player24,Star,4,True;" +
        "Player17,Star,5,True;Player15,Star,6,True;Player10,Star,7,True;Player16,Star,8,True;" +
        "Player30,Star,9,True;Player38,Exclusive,4,True;Player39,Exclusive,5,True;Player40,Exclusive,6,True;" +
        "Player41,Exclusive,7,True;Player33,Exclusive,8,True;Player34,Exclusive,9,True;" +
        "Player35,Exclusive,10,True;Player36,Exclusive,11,True;Player31,Exclusive,12,True;" +
        "Player32,Exclusive,13,True;Player25,Exclusive,14,True;Player26,Exclusive,15,True;" +
        "Player27,Exclusive,16,True;Player28,Exclusive,17,True;Player29,Exclusive,18,True;" +
        "Player20,Exclusive,0,True;Player21,Exclusive,1,True;Player22,Exclusive,2,True;" +
        "Player23,Exclusive,3,True";

    /// <summary>
    /// The 52 entries are the 28 of HandAccessory and the 25 of HeadAccessory, less
    /// HotHeadAccessory0, which only the head list has. No name is in both of those lists. To keep
    /// this match, an accessory added here has to go into one of them too.
    /// </summary>
    public const string Accessory =
        "HotAccessory0,Hot,0,True;HotAccessory1,Hot,1,True;HotAccessory2,Hot,2,True;HotAccessory3,Hot,3,True;" +
        "HotAccessory4,Hot,4,True;Bag6,Hot,5,True;Bag2,Trendy,0,True;HotAccessory5,Trendy,1,True;" +
        "TrendyAccessory4,Trendy,2,True;TrendyAccessory3,Trendy,3,True;Bag3,Trendy,4,True;" +
        "TrendyAccessory5,Trendy,5,True;TrendyAccessory6,Trendy,6,True;Bag4,Star,0,True;" +
        "TrendyAccessory0,Star,1,True;Bag1,Star,2,True;TrendyAccessory2,Star,3,True;" +
        "StarAccessory1,Star,4,True;TrendyAccessory1,Star,5,True;Bag5,Star,6,True;" +
        "TandrelAccessory1,Star,7,False;TandrelAccessory2,Star,8,False;ExclusiveAccessory27,Exclusive,8,True;" +
        "ExclusiveAccessory28,Exclusive,9,True;ExclusiveAccessory29,Exclusive,10,True;" +
        "ExclusiveAccessory30,Exclusive,11,True;ExclusiveAccessory21,Exclusive,12,True;" +
        "ExclusiveAccessory22,Exclusive,13,True;ExclusiveAccessory23,Exclusive,14,True;" +
        "ExclusiveAccessory24,Exclusive,15,True;ExclusiveAccessory25,Exclusive,16,True;" +
        "ExclusiveAccessory26,Exclusive,17,True;ExclusiveAccessory17,Exclusive,18,True;" +
        "ExclusiveAccessory18,Exclusive,19,True;ExclusiveAccessory19,Exclusive,20,True;" +
        "ExclusiveAccessory20,Exclusive,21,True;ExclusiveAccessory9,Exclusive,22,True;" +
        "ExclusiveAccessory10,Exclusive,23,True;ExclusiveAccessory11,Exclusive,24,True;" +
        "ExclusiveAccessory12,Exclusive,25,True;ExclusiveAccessory13,Exclusive,26,True;" +
        "ExclusiveAccessory14,Exclusive,27,True;ExclusiveAccessory15,Exclusive,28,True;" +
        "ExclusiveAccessory16,Exclusive,29,True;ExclusiveAccessory1,Exclusive,0,True;" +
        "ExclusiveAccessory2,Exclusive,1,True;ExclusiveAccessory3,Exclusive,2,True;" +
        "ExclusiveAccessory4,Exclusive,3,True;ExclusiveAccessory5,Exclusive,4,True;" +
        "ExclusiveAccessory6,Exclusive,5,True;ExclusiveAccessory7,Exclusive,6,True;" +
        "ExclusiveAccessory8,Exclusive,7,True";

    /// <summary>
    /// The numbers belong to this list alone: ExclusiveAccessory30 is Exclusive 4 here but 11 in
    /// Accessory. Taking an entry out of the middle of a group means renumbering the later ones, if
    /// the run is to stay unbroken.
    /// </summary>
    public const string HeadAccessory =
        "HotHeadAccessory0,Hot,0,True;HotAccessory1,Hot,1,True;HotAccessory2,Hot,2,True;" +
        "HotAccessory3,Hot,3,True;HotAccessory4,Hot,4,True;HotAccessory5,Trendy,0,True;" +
        "TrendyAccessory4,Trendy,1,True;TrendyAccessory3,Trendy,2,True;TrendyAccessory5,Trendy,3,True;" +
        "TrendyAccessory0,Star,0,True;TrendyAccessory2,Star,1,True;TrendyAccessory1,Star,2,True;" +
        "TandrelAccessory2,Star,3,False;ExclusiveAccessory1,Exclusive,0,True;" +
        "ExclusiveAccessory3,Exclusive,1,True;ExclusiveAccessory5,Exclusive,2,True;" +
        "ExclusiveAccessory7,Exclusive,3,True;ExclusiveAccessory9,Exclusive,7,True;" +
        "ExclusiveAccessory10,Exclusive,8,True;ExclusiveAccessory11,Exclusive,9,True;" +
        "ExclusiveAccessory15,Exclusive,10,True;ExclusiveAccessory16,Exclusive,11,True;" +
        "ExclusiveAccessory19,Exclusive,6,True;ExclusiveAccessory23,Exclusive,5,True;" +
        "ExclusiveAccessory30,Exclusive,4,True";

    /// <summary>
    /// The Exclusive entries stand in the order of their names, while their numbers jump:
    /// ExclusiveAccessory12 has 15 and ExclusiveAccessory27 has 4. Bag6 is Hot 1 here but Hot 5 in
    /// Accessory.
    /// </summary>
    public const string HandAccessory =
        "HotAccessory0,Hot,0,True;Bag6,Hot,1,True;Bag2,Trendy,0,True;Bag3,Trendy,1,True;" +
        "TrendyAccessory6,Trendy,2,True;Bag4,Star,0,True;Bag1,Star,1,True;StarAccessory1,Star,2,True;" +
        "Bag5,Star,3,True;TandrelAccessory1,Star,4,False;ExclusiveAccessory2,Exclusive,0,True;" +
        "ExclusiveAccessory4,Exclusive,1,True;ExclusiveAccessory6,Exclusive,2,True;" +
        "ExclusiveAccessory8,Exclusive,3,True;ExclusiveAccessory12,Exclusive,15,True;" +
        "ExclusiveAccessory13,Exclusive,16,True;ExclusiveAccessory14,Exclusive,17,True;" +
        "ExclusiveAccessory17,Exclusive,14,True;ExclusiveAccessory18,Exclusive,12,True;" +
        "ExclusiveAccessory20,Exclusive,13,True;ExclusiveAccessory21,Exclusive,7,True;" +
        "ExclusiveAccessory22,Exclusive,8,True;ExclusiveAccessory24,Exclusive,9,True;" +
        "ExclusiveAccessory25,Exclusive,10,True;ExclusiveAccessory26,Exclusive,11,True;" +
        "ExclusiveAccessory27,Exclusive,4,True;ExclusiveAccessory28,Exclusive,5,True;" +
        "ExclusiveAccessory29,Exclusive,6,True";

    /// <summary>
    /// Every pet has the same group and number, Hot and 1, so only the name and the place in the
    /// string tell the entries apart.
    /// </summary>
    public const string Pet =
        "NullPet,Hot,1,True;UnicornPet,Hot,1,True;PuppyPet,Hot,1,True;GoatPet,Hot,1,True;PandaPet,Hot,1,True;" +
        "RedPandaPet,Hot,1,True;BearPet,Hot,1,True";
}
