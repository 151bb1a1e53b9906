namespace Quorvane.Engine;

/// <summary>
/// The members of one phase of the loop, in joining order. It may change while it is walked: a walk skips
/// whoever has left and does not reach whoever joined meanwhile.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> members = [];
    private int walkers;

    public int Count { get; private set; }

    public Walker GetEnumerator() => new(this, backwards: false);

    /// <summary>A walk from the newest member to the oldest.</summary>
    public Walker Backwards() => new(this, backwards: true);

    internal void Add(T member)
    {
        members.Add(member);
        Count++;
    }

    internal void Remove(T member)
    {
        for (var i = members.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(members[i], member))
                continue;

            members[i] = null;
            Count--;
            CloseGaps();
            return;
        }
    }

    private void CloseGaps()
    {
        if (walkers == 0 && members.Count != Count)
            members.RemoveAll(static member => member is null);
    }

    public struct Walker : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int stride;
        private int index;
        private int left;

        internal Walker(Roster<T> roster, bool backwards)
        {
            this.roster = roster;
            left = roster.members.Count;
            (index, stride) = backwards ? (left, -1) : (-1, 1);
            roster.walkers++;
        }

        public readonly T Current => roster.members[index] ?? throw new InvalidOperationException("The member left.");

        public readonly Walker GetEnumerator() => this;

        public bool MoveNext()
        {
            while (left-- > 0)
            {
                index += stride;
                if (roster.members[index] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            roster.walkers--;
            roster.CloseGaps();
        }
    }
}
