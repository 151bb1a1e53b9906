using System.Runtime.CompilerServices;

namespace Quorvane.Engine;

/// <summary>
/// Marks what a routine may await. Awaiting anything that would resume off the loop does not compile.
/// </summary>
public interface ILoopAwaiter : INotifyCompletion;
