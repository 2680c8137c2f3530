/*
 * Walks the table once to list the subtables it can use, then answers each pair by searching those
 * in order. Between looks for the left glyph in a subtable's coverage, then reads the value from a
 * matrix of glyph classes or a sorted list of right glyphs. Positions are byte offsets into one
 * array.
 */
using System.Buffers.Binary;

namespace Vorla.Engine;

/// <summary>Reads how much closer two letters sit ("Vo", "Ta") from the pair lookups of a font's GPOS table.</summary>
sealed class Kerning
{
    const int PairLookup = 2;
    const int ExtensionLookup = 9;
    const int AdvanceOnly = 4;

    readonly byte[] table;
    readonly List<int> subtables = [];

    public Kerning(byte[] positioningTable)
    {
        table = positioningTable;
        var lookups = Word(8);
        for (var i = 0; i < Word(lookups); i++)
        {
            var lookup = lookups + Word(lookups + 2 + 2 * i);
            for (var j = 0; j < Word(lookup + 4); j++)
                Collect(Word(lookup), lookup + Word(lookup + 6 + 2 * j));
        }
    }

    /// <summary>What to add to the left glyph's advance, in the font's own units.</summary>
    public int Between(int left, int right)
    {
        foreach (var subtable in subtables)
        {
            if (CoverageIndex(subtable + Word(subtable + 2), left) is not { } covered)
                continue;

            // A class matrix has a value for every pair, so its answer is final even when 0,
            // whereas a list without the right glyph lets the next subtable try.
            if (Word(subtable) == 2)
                return BetweenClasses(subtable, left, right);

            var pairs = subtable + Word(subtable + 10 + 2 * covered);
            if (Find(pairs, recordSize: 4, lastGlyphAt: 0, right) is { } pair)
                return (short)Word(pair + 2);
        }

        return 0;
    }

    void Collect(int type, int subtable)
    {
        // An extension only wraps another subtable: it gives the real type, then a 32-bit offset
        // from its own start, split over two words.
        if (type == ExtensionLookup)
            Collect(Word(subtable + 2), subtable + (Word(subtable + 4) << 16 | Word(subtable + 6)));
        else if (type == PairLookup && Word(subtable + 4) == AdvanceOnly && Word(subtable + 6) == 0)
            subtables.Add(subtable);
    }

    int BetweenClasses(int subtable, int left, int right)
    {
        var row = ClassOf(subtable + Word(subtable + 8), left);
        var column = ClassOf(subtable + Word(subtable + 10), right);
        // Row 2, column 3 of a matrix 10 wide is value 23, 62 bytes in. The cast restores the
        // sign: 0xFFEC is -20, which pulls the letters together.
        return (short)Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
    }

    int? CoverageIndex(int coverage, int glyph)
    {
        // A missing glyph's null carries through the arithmetic. A record found 8 bytes in is the
        // third glyph, index 2.
        if (Word(coverage) == 1)
            return (Find(coverage + 2, recordSize: 2, lastGlyphAt: 0, glyph) - coverage - 4) / 2;

        // A range from glyph 40 with first index 12 gives glyph 43 index 15.
        return FindRange(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;
    }

    int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return FindRange(classes, glyph) is { } range ? Word(range + 4) : 0;

        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    int? FindRange(int ranges, int glyph) => Find(ranges + 2, recordSize: 6, lastGlyphAt: 2, glyph);

    /// <summary>Where the record that spans the glyph starts, in a sorted list that begins with its length.</summary>
    int? Find(int list, int recordSize, int lastGlyphAt, int glyph)
    {
        var end = list + 2 + Word(list) * recordSize;
        for (var record = list + 2; record < end && Word(record) <= glyph; record += recordSize)
        {
            if (glyph <= Word(record + lastGlyphAt))
                return record;
        }

        return null;
    }

    int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));
}
