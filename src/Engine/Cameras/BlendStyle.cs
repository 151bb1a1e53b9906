namespace Quorvane.Engine;

public enum BlendStyle
{
    /// <summary>Leaves the old shot gently and settles gently into the new one.</summary>
    EaseInOut,

    /// <summary>Leaves the old shot at once and eases into the new one.</summary>
    EaseIn,
}
