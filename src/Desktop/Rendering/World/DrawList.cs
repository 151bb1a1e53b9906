/*
 * Gathers the mesh instances of one pass and draws them with one instanced call per mesh. Add
 * fills two parallel lists, one of library numbers and one of records, and Draw sorts, uploads and
 * empties them. The numbers hold only until the library is cleared, so that must not happen
 * between Add and Draw.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvane.Desktop;

/// <summary>The instances of one pass. All those of one mesh are a single draw call.</summary>
internal sealed class DrawList(GL gl, MeshLibrary library) : IMeshList, IDisposable
{
    private const int UsualCount = 1024;

    private readonly uint buffer = gl.GenBuffer();
    private readonly List<int> meshNumbers = new(UsualCount);
    private readonly List<MeshInstance> instances = new(UsualCount);

    public void Add(Mesh mesh, in MeshInstance instance)
    {
        meshNumbers.Add(library.NumberOf(mesh));
        instances.Add(instance);
    }

    /// <summary>Draws with the program in use, and empties the list.</summary>
    public PassStatistics Draw()
    {
        var numbers = CollectionsMarshal.AsSpan(meshNumbers);
        var records = CollectionsMarshal.AsSpan(instances);
        // Sorts the records along with their numbers, so that each mesh's instances form one
        // unbroken run.
        numbers.Sort(records);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        gl.BufferData<MeshInstance>(BufferTargetARB.ArrayBuffer, records, BufferUsageARB.StreamDraw);

        var drawn = default(PassStatistics);
        for (var first = 0; first < numbers.Length;)
        {
            // The last place of a number ends its run: 0, 0, 2 gives two instances from 0, then
            // one from 2.
            var count = numbers.LastIndexOf(numbers[first]) + 1 - first;
            drawn += library[numbers[first]].Draw(first, count);
            first += count;
        }

        meshNumbers.Clear();
        instances.Clear();
        return drawn;
    }

    public void Dispose() => gl.DeleteBuffer(buffer);
}
