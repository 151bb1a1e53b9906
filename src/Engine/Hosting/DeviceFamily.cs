/*
 * The kinds of device that IDevice.Family can report, with Other as default.
 */
namespace Quorvane.Engine;

public enum DeviceFamily
{
    Other,
    Android,
    IPhone,
}
