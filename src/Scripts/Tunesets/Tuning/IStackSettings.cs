namespace Quorvane.Tuneset;

/// <summary>What the settings of any carrier say about its stack. Times are in seconds.</summary>
public interface IStackSettings
{
    int CurrentStackLimit { get; }
    ParabolicCurveMoves CurveMoves { get; }
    float MoveCurrentTypeToPickupFrequency { get; }
    float MoveAllToBinFrequency { get; }
}
