namespace Quorvane.Installer;

/// <summary>How many objects a binding makes.</summary>
public enum BindingScope
{
    /// <summary>As many as the container makes by default.</summary>
    Unset,

    PerRequest,
    Single,
}
