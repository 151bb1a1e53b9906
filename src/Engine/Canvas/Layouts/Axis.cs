/*
 * StackLayout casts these values to vector element indices, so their order matters.
 */
namespace Quorvane.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
