/// <summary>One stage of an upgrade.</summary>
public abstract class StagePreset
{
    /// <summary>What reaching this stage costs.</summary>
    public int price;
}
