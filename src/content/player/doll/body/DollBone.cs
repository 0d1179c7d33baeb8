namespace Curlquest.Content;

/// <summary>The bones of a doll, parents first. The names are those of their objects; her left is −x.</summary>
public enum DollBone
{
    Hips,
    Spine,
    Chest,
    Neck,
    Head,
    UpperArmL,
    ForearmL,
    HandL,
    ThighL,
    ShinL,
    FootL,
    UpperArmR,
    ForearmR,
    HandR,
    ThighR,
    ShinR,
    FootR,

    /// <summary>The centre of the head, where hair and headwear are attached.</summary>
    Skull,

    /// <summary>Inside the right hand. The clips keep it upright, so that bags hang and wands stand.</summary>
    Grip,
}
