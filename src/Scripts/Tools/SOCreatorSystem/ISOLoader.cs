namespace Quorvane.Tools;

/// <summary>Marks a settings asset that is loaded by its class.</summary>
public interface ISOLoader;
