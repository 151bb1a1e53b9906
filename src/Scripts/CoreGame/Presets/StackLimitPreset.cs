/// <summary>A stage of how many items a stack holds.</summary>
public sealed class StackLimitPreset : StagePreset
{
    public int floor;
}
