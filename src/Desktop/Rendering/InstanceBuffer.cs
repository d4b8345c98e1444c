using Raylib_cs;

namespace Zelvorine.Desktop.Rendering;

/// <summary>
/// The GPU side of the instances: a few vertex buffers used in turn (a software GL would otherwise wait for
/// the previous pass to finish reading a buffer before it may be overwritten), each grown when a pass needs
/// more room. A group's draw points the world shader's instance attributes at its run of the buffer.
/// </summary>
internal sealed class InstanceBuffer : IDisposable
{
    /// <summary>The attribute locations the world shader declares for its instance inputs.</summary>
    public const int ModelLocation = 10;
    public const int ColorLocation = 14;
    public const int EmissionLocation = 15;

    private const int GlFloat = 0x1406;
    private const int Ring = 4;

    private readonly uint[] ids = new uint[Ring];
    private readonly int[] capacities = new int[Ring];
    private int current = -1;

    /// <summary>Puts a pass's instances into the next buffer of the ring.</summary>
    public unsafe void Upload(ReadOnlySpan<InstanceData> instances)
    {
        current = (current + 1) % Ring;
        var bytes = instances.Length * InstanceData.Stride;
        fixed (InstanceData* data = instances)
        {
            if (bytes > capacities[current])
            {
                if (ids[current] != 0)
                {
                    Rlgl.UnloadVertexBuffer(ids[current]);
                }

                capacities[current] = Math.Max(bytes * 2, 64 * InstanceData.Stride);
                ids[current] = Rlgl.LoadVertexBuffer(null, capacities[current], true);
            }

            if (bytes > 0)
            {
                Rlgl.UpdateVertexBuffer(ids[current], data, bytes, 0);
            }
        }
    }

    /// <summary>With the mesh's vertex array bound: the instance attributes read from instance <paramref name="first"/> on.</summary>
    public void Point(int first)
    {
        Rlgl.EnableVertexBuffer(ids[current]);
        var offset = first * InstanceData.Stride;
        for (var column = 0; column < 4; column++)
        {
            Attribute(ModelLocation + column, offset + column * 16);
        }

        Attribute(ColorLocation, offset + 64);
        Attribute(EmissionLocation, offset + 80);
    }

    public void Dispose()
    {
        for (var i = 0; i < Ring; i++)
        {
            if (ids[i] != 0)
            {
                Rlgl.UnloadVertexBuffer(ids[i]);
                ids[i] = 0;
                capacities[i] = 0;
            }
        }
    }

    private static void Attribute(int location, int offset)
    {
        Rlgl.EnableVertexAttribute((uint)location);
        Rlgl.SetVertexAttribute((uint)location, 4, GlFloat, false, InstanceData.Stride, offset);
        Rlgl.SetVertexAttributeDivisor((uint)location, 1);
    }
}
