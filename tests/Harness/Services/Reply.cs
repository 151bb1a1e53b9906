namespace Quorvane.Harness;

/// <summary>How a scripted service takes a request.</summary>
public enum Reply
{
    Succeed,
    Fail,
    StaySilent,
}
