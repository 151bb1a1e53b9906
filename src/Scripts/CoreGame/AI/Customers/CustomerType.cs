namespace Quorvane.Main;

/// <summary>A customer's size, which decides the chair of a seat that they sit on.</summary>
public enum CustomerType
{
    Mature = 0,
    Child = 1,
}
