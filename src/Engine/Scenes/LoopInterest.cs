/*
 * Finds by reflection which loop callbacks a component type overrides, once per type, and keeps
 * the answer for later calls.
 */
using System.Reflection;

namespace Quorvane.Engine;

/// <summary>Which loop callbacks a component type overrides, so that the loop never visits the idle majority.</summary>
internal readonly record struct LoopInterest(bool FirstFrame, bool Frame, bool FixedStep)
{
    private static readonly Dictionary<Type, LoopInterest> Known = [];

    public static LoopInterest Of(Type type)
    {
        if (!Known.TryGetValue(type, out var interest))
        {
            Known[type] = interest = new LoopInterest(
                Overrides(type, Callback.FirstFrame),
                Overrides(type, Callback.Frame),
                Overrides(type, Callback.FixedStep));
        }

        return interest;
    }

    /// <summary>
    /// Callback.Frame looks up a non-public, parameterless OnFrame; an override inherited from a
    /// class between counts too, since its declaring type is not Component.
    /// </summary>
    private static bool Overrides(Type type, Callback callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        != typeof(Component);
}
