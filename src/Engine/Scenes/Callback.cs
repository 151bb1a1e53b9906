namespace Quorvane.Engine;

/// <summary>The callbacks of a <see cref="Component"/>.</summary>
internal enum Callback
{
    Create,
    Activate,
    FirstFrame,
    Frame,
    FixedStep,
    Deactivate,
    Destroy,
    ZoneEnter,
    ZoneStay,
    ZoneExit,
    ContactStay,
    ContactEnd,
}
