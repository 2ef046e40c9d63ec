/*
 * Holds the hand-made map patterns as sparse grids, one for the tutorial and eight for the run.
 * Row and Tiles describe cells of one row, standing free or on a platform, and Grid merges such
 * lines into a dictionary with one number as the key. The key depends on the pattern's column
 * count, so whoever reads a pattern must use the same count as the one it was built with. A cell
 * that is not listed has no entry.
 */
using static OvenBake_Scripts.Delivery.OvenBakeDeliverySpawnUnit;
using static OvenBake_Scripts.Delivery.OvenBakeDeliverySpawnUnit.EUnitKind;

namespace OvenBake_Scripts.Delivery;

using Pattern = IReadOnlyDictionary<int, OvenBakeDeliveryMapSpawner.SSpawnUnit>;

// The patterns. A cell's key is its row times the pattern's columns, plus its column.
public sealed partial class OvenBakeDeliveryMapSpawner
{
    /// <param name="hasLine">The cell stands on a platform.</param>
    public readonly record struct SSpawnUnit(EUnitKind unitKind, bool hasLine);

    private const int TutorialColumns = 5;

    /// <summary>
    /// Static fields are initialised from top to bottom, so this must stay above the patterns:
    /// their Grid calls read it through ColumnsOf.
    /// </summary>
    private static readonly int[] _patternLength = [17, 20];

    /// <summary>
    /// Jellies trace the jump over an obstacle: for the one in column 11 they rise through row 4 in
    /// column 10, pass over it in row 8 and come down through row 4 in column 12.
    /// </summary>
    private static readonly Pattern _patternA = Grid(ColumnsOf(0),
        Row(0, (0, S5), (2, Danger), (5, S8), (6, S8), (7, S8), (11, Danger), (13, S8), (16, S8)),
        Row(4, (1, S7), (5, Big), (6, Big), (7, Big), (10, S7), (12, S6)),
        Row(8, (2, S5), (11, S5), (14, S8), (15, S8)));

    private static readonly Pattern _patternB = Grid(ColumnsOf(1),
        Row(0, (0, S7), (4, Danger), (7, S5), (10, S5), (12, Danger), (15, S5), (16, S5), (18, S5), (19, S5)),
        Row(4, (1, S7), (11, S7)),
        Tiles(6, (2, S5), (3, Big), (4, Big), (5, Big), (6, S5)),
        Row(8, (12, S5), (17, Big)),
        Row(10, (3, Big), (4, Big), (5, Big)));

    /// <summary>
    /// A row may have both kinds of line, as row 8 does here, as long as they share no column.
    /// </summary>
    private static readonly Pattern _patternC = Grid(ColumnsOf(2),
        Row(0, (0, S5), (1, S5), (2, S2), (5, Danger), (16, Danger)),
        Row(4, (2, S4), (3, S2), (10, S6), (11, S6), (12, S6), (15, S7)),
        Tiles(6, (6, Big), (7, S5)),
        Row(8, (3, S4), (10, S8), (11, Big), (12, S8), (16, S5)),
        Tiles(8, (4, Big), (5, S5)),
        Row(12, (10, S5), (11, S5), (12, S5)));

    /// <summary>
    /// A None cell is still an entry, so here it keeps a platform in columns 7 and 8.
    /// </summary>
    private static readonly Pattern _patternD = Grid(ColumnsOf(3),
        Row(0, (2, Danger), (7, S5), (8, S5), (9, S5), (10, S5), (11, S5), (14, Big), (16, Danger), (18, S8), (19, S8)),
        Row(4, (15, S7), (17, S2)),
        Tiles(6, (2, Big), (3, Big), (4, S5)),
        Row(8, (0, S7), (2, S6), (3, S6), (16, S5)),
        Tiles(8, (1, Big), (7, None), (8, None)),
        Row(12, (1, S5)));

    private static readonly Pattern _patternE = Grid(ColumnsOf(4),
        Row(0, (4, S6), (6, Danger), (10, Big), (11, S8), (12, Big), (13, S8), (14, S6), (16, Danger)),
        Row(4, (5, S7), (7, S8), (15, S7)),
        Row(8, (0, Big), (1, S8), (6, Big), (7, Big), (16, Big)),
        Row(12, (0, S8), (1, Big)));

    private static readonly Pattern _patternF = Grid(ColumnsOf(5),
        Row(0, (0, S5), (1, S5), (2, S5), (3, S5), (4, S5), (5, S5), (9, S5), (10, S5), (12, Danger)),
        Row(4, (11, S7), (15, S8), (16, S6), (17, S8), (18, S6), (19, S8)),
        Tiles(6, (4, Big), (5, Danger), (6, Big)),
        Row(8, (12, S5), (16, S5), (18, S5)),
        Tiles(8, (3, Danger)),
        Tiles(9, (1, Big), (2, Big)));

    private static readonly Pattern _patternG = Grid(ColumnsOf(6),
        Row(0, (3, Danger), (9, S8), (12, S5), (13, S5), (14, S5), (15, S5), (16, S5)),
        Row(4, (0, S4), (1, S2)),
        Tiles(6, (6, S5), (12, Big), (13, Big), (14, Big), (15, Big), (16, Big)),
        Row(8, (1, S4)),
        Tiles(8, (2, S5), (3, S8), (4, S5), (5, S8)),
        Row(10, (4, Big)),
        Row(12, (3, S4), (5, S1)),
        Tiles(15, (13, None), (14, Danger), (15, None)));

    private static readonly Pattern _patternH = Grid(ColumnsOf(7),
        Row(0, (0, S5), (1, S5), (2, S6), (4, Danger), (14, S5), (15, S7)),
        Row(4, (3, S7), (16, S7)),
        Tiles(6, (17, Big), (18, S6), (19, Big)),
        Row(8, (4, S5)),
        Tiles(8, (7, None), (8, None), (9, S8), (10, Big), (11, S8)),
        Row(12, (9, Big), (10, S8), (18, S8)));

    /// <summary>
    /// The same arc in small: up in column 2, over the obstacle in column 3. With 5 columns its top
    /// cell has the key 8 * 5 + 3 = 43.
    /// </summary>
    private static readonly Pattern _patternTutorial = Grid(TutorialColumns,
        Row(0, (0, S5), (1, S5), (3, Danger)),
        Row(4, (2, S7)),
        Row(8, (3, S5)));

    /// <summary>
    /// A pattern's place here must equal the index it gave to ColumnsOf. If A and B changed places,
    /// A's key 73, which is row 4 and column 5 of 17, would read as row 3 and column 13 of 20.
    /// </summary>
    private static readonly IReadOnlyList<Pattern> _allPatternList =
        [_patternA, _patternB, _patternC, _patternD, _patternE, _patternF, _patternG, _patternH];

    /// <summary>
    /// Even indexes have 17 columns and odd ones 20, so a ninth pattern, at index 8, would have 17.
    /// </summary>
    private static int ColumnsOf(int patternIndex) => _patternLength[patternIndex % _patternLength.Length];

    private static Line Row(int row, params (int Column, EUnitKind Kind)[] cells) => new(row, cells, OnTiles: false);
    private static Line Tiles(int row, params (int Column, EUnitKind Kind)[] cells) => new(row, cells, OnTiles: true);

    /// <summary>
    /// Columns must stay below the count: in a grid of 17, column 17 of row 4 would get the key 85,
    /// which belongs to row 5, column 0. ToDictionary throws when two cells share a key, which
    /// would make the whole class fail to initialise.
    /// </summary>
    private static Dictionary<int, SSpawnUnit> Grid(int columns, params Line[] lines) => (
        from line in lines
        from cell in line.Cells
        select (line.Row * columns + cell.Column, new SSpawnUnit(cell.Kind, line.OnTiles))).ToDictionary();

    /// <summary>
    /// OnTiles holds for the whole line, and Grid copies it into hasLine of each cell.
    /// </summary>
    private sealed record Line(int Row, (int Column, EUnitKind Kind)[] Cells, bool OnTiles);
}
