namespace Quorvane.Main;

/// <summary>The office room that a trigger opens.</summary>
public enum OfficeType
{
    HR = 0,
    Upgrade = 1,
}
