namespace Curlquest.Gameplay;

/// <summary>How a hair is coloured: plainly, along its length, or strand by strand.</summary>
public enum HairColorType
{
    Normal,
    Gradient,
    Rainbow,
}

/// <summary>Pick-ups of one group share a colour, which is drawn anew at every level build.</summary>
public enum HairColorGroupType
{
    Group1,
    Group2,
    Group3,
    Group4,
    Group5,
}

/// <summary>The gradients that a level can give a pick-up.</summary>
public enum GradientTypes
{
    Gradient0,
    Gradient1,
    Gradient2,
    Gradient3,
    Gradient4,
    Gradient5,
}

/// <summary>The strand-by-strand colour sets. Their names are also shop item ids.</summary>
public enum RainbowHairTypes
{
    Rainbow_Harley,
    Rainbow_BrownToYellow,
    Rainbow_GreenToBlack,
    Rainbow_BlackPinkBlack,
    Rainbow_Rainbow,
    Rainbow_YellowToPink,
    Rainbow_GreenToBlue,
    Rainbow_RedToBlack,
    Rainbow_RedTones,
    Rainbow_YGBP,
    Rainbow_PurplePinkPurple,
    Rainbow_BlackAndWhite,
    Rainbow_HalloweenHair1,
}
