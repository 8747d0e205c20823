/*
 * Collects index ranges for GpuMesh.Draw, joining neighbours so that fewer are submitted.
 */
namespace Kestoria.Desktop;

/// <summary>The stretches of an index buffer that one draw call covers.</summary>
sealed class IndexRanges
{
    int end = -1;

    public List<int> Counts { get; } = [];
    public List<nint> ByteOffsets { get; } = [];
    public int Total { get; private set; }

    public void Clear()
    {
        Counts.Clear();
        ByteOffsets.Clear();
        (end, Total) = (-1, 0);
    }

    public void Add(int first, int count)
    {
        // Adding (0, 6), (6, 12) and (30, 3) leaves counts 18 and 3 at byte offsets 0 and 120; the
        // initial -1 keeps index 0 from matching an empty list.
        if (first == end)
        {
            Counts[^1] += count;
        }
        else
        {
            Counts.Add(count);
            ByteOffsets.Add(first * sizeof(int));
        }

        end = first + count;
        Total += count;
    }
}
