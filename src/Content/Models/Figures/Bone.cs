namespace Quorvane.Content;

/// <summary>Where each part of a figure is among its animator's bones. Only the chef has a bowl.</summary>
internal static class Bone
{
    public const int Torso = 0;
    public const int Head = 1;
    public const int LeftArm = 2;
    public const int RightArm = 3;
    public const int LeftLeg = 4;
    public const int RightLeg = 5;

    /// <summary>The first of the props, which a clip shows or hides by their scale.</summary>
    public const int Dish = 6;

    public const int Tool = 7;
    public const int Bowl = 8;
}
