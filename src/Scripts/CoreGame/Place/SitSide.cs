namespace Quorvane.Main;

/// <summary>The seat of a table that a customer takes.</summary>
public enum SitSide
{
    Left = 0,
    Right = 1,
    None = 2,
}
