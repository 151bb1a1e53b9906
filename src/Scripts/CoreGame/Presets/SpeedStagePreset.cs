/// <summary>A stage of walking speed.</summary>
public sealed class SpeedStagePreset : StagePreset
{
    public float speed;
}
