namespace FutsalLima.Platform.Physics;

/// <summary>
/// Sort and sweep along x: the boxes are kept ordered by their left edge (nearly sorted from
/// one step to the next, so an insertion sort is cheap), and only pairs whose x ranges overlap
/// go on to the exact test, in pair order so reports stay in creation order.
/// </summary>
internal sealed class Broadphase
{
    private int[] _pairOf = Array.Empty<int>();
    private int[] _order = Array.Empty<int>();
    private int _count;

    public void Reset(int colliders)
    {
        _count = colliders;
        _pairOf = new int[colliders * colliders];
        Array.Fill(_pairOf, -1);
        _order = new int[colliders];
        for (int i = 0; i < colliders; i++) _order[i] = i;
    }

    public void Watch(int a, int b, int pair)
    {
        _pairOf[a * _count + b] = pair;
        _pairOf[b * _count + a] = pair;
    }

    /// <summary>The pair two colliders make, by their indices; -1 when they are not watched.</summary>
    public int PairOf(int a, int b) => _pairOf[a * _count + b];

    public void Candidates(List<BoxCollider> colliders, List<int> pairs)
    {
        pairs.Clear();
        int[] order = _order;
        for (int i = 1; i < _count; i++)
        {
            int key = order[i];
            float x = colliders[key].AabbMin.X;
            int j = i - 1;
            while (j >= 0 && colliders[order[j]].AabbMin.X > x)
            {
                order[j + 1] = order[j];
                j--;
            }
            order[j + 1] = key;
        }
        for (int i = 0; i < _count; i++)
        {
            BoxCollider a = colliders[order[i]];
            if (!a.LiveThisStep) continue;
            for (int j = i + 1; j < _count; j++)
            {
                BoxCollider b = colliders[order[j]];
                if (b.AabbMin.X > a.AabbMax.X) break;
                if (!b.LiveThisStep) continue;
                int pair = _pairOf[a.Index * _count + b.Index];
                if (pair >= 0) pairs.Add(pair);
            }
        }
        pairs.Sort();
    }
}
