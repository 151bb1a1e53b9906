namespace Quorvane.Engine;

/// <summary>Tuning values that ship as a JSON file in the resource folder.</summary>
public abstract class SettingsAsset() : Asset("");
