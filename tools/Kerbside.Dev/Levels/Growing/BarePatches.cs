/*
 * Finds bare squares with bit masks: each row of the site is one ulong, in which bit x stands for
 * column x. The constructor marks the cells that are bare before a car is parked, leaving out
 * obstacles, patrols and aisles. Count works on a copy, so one instance can score many car parks.
 */
using Kerbside.Dev.Levels.Model;
using Kerbside.Dev.Levels.Sites;

namespace Kerbside.Dev.Levels.Growing;

/// <summary>Counts the places where a square of bare tarmac would fit. Many of them make a car park look half finished.</summary>
public sealed class BarePatches
{
    const int Side = 4;

    /// <summary>
    /// One bit a column limits a site to 64 columns.
    /// </summary>
    readonly ulong[] emptyRows;

    public BarePatches(Site site, Ground ground)
    {
        emptyRows = new ulong[site.Height];
        foreach (var cell in new Footprint(0, 0, site.Width, site.Height).Cells())
        {
            var square = new Footprint(cell.X, cell.Y, 1, 1);
            if (ground.IsOpen(square) && !ground.IsPatrolled(square) && !site.Aisles.Exists(square.Overlaps))
            {
                emptyRows[cell.Y] |= 1UL << cell.X;
            }
        }
    }

    public int Count(List<Car> cars)
    {
        Span<ulong> bare = stackalloc ulong[emptyRows.Length];
        emptyRows.CopyTo(bare);
        foreach (var car in cars)
        {
            for (var y = car.Spot.Top; y < car.Spot.Bottom; y++)
            {
                // A car 2 wide at column 3 gives the mask 0b11 << 3, which clears bits 3 and 4.
                bare[y] &= ~(((1UL << car.Spot.Width) - 1) << car.Spot.Left);
            }
        }

        var count = 0;
        for (var y = 0; y + Side <= bare.Length; y++)
        {
            var corners = ulong.MaxValue;
            for (var i = 0; i < Side * Side; i++)
            {
                // Bit x survives only if all 16 cells from (x, y) are bare. Squares may overlap,
                // so a bare area of 6 x 4 counts 3.
                corners &= bare[y + (i / Side)] >> (i % Side);
            }

            count += BitOperations.PopCount(corners);
        }

        return count;
    }
}
