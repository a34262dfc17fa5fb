/*
 * Models a shift register of order bits, fed by the message in two ways. The augmented methods,
 * crcbitbybit and crctable, start from crcinit_nondirect and push order zero bits through at the
 * end; the fast ones start from crcinit_direct and need no such tail. Init derives the masks, the
 * table and both start values from the parameter fields, so it must run again after a field
 * changes. Finish gives every result its bit order and final XOR.
 */
namespace Zandrofex.Game.Foundation;

/// <summary>Computes cyclic redundancy checks by four methods that agree. <see cref="Init"/> must come first.</summary>
public sealed class CRCTool
{
    public int order = 16;
    public ulong polynom = 0x1021;

    /// <summary>Not zero when <see cref="crcinit"/> is the value that published parameter sets give.</summary>
    public int direct = 1;

    public ulong crcinit = 0xFFFF;
    public ulong crcxor;
    public int refin;
    public int refout;

    private readonly ulong[] crctab = new ulong[256];
    private ulong crcmask;
    private ulong crchighbit;
    private ulong crcinit_direct;
    private ulong crcinit_nondirect;

    public enum CRCCode
    {
        CRC_CCITT,
        CRC16,
        CRC32,
    }

    private bool ReflectsInput => refin != 0;

    /// <summary>CRC-16/CCITT-FALSE, whatever any instance is set to.</summary>
    public static ushort CalcCRCITT(byte[] p)
    {
        // A fresh instance keeps the call free of shared state. The ASCII bytes of "123456789"
        // give 0x29B1.
        var tool = new CRCTool();
        tool.Init(CRCCode.CRC_CCITT);
        return (ushort)tool.crcbitbybitfast(p);
    }

    /// <summary>The low <paramref name="bitnum"/> bits in reverse order.</summary>
    public static ulong reflect(ulong crc, int bitnum)
    {
        var reflected = 0UL;
        for (var i = 0; i < bitnum; i++)
            reflected = reflected << 1 | (crc >> i & 1);
        return reflected;
    }

    /// <summary>A code that is no preset keeps the parameters as they are set.</summary>
    public void Init(CRCCode CodingType)
    {
        (order, polynom, crcinit, crcxor, refin, refout, direct) = CodingType switch
        {
            CRCCode.CRC_CCITT => (16, 0x1021UL, 0xFFFFUL, 0UL, 0, 0, 1),
            CRCCode.CRC16 => (16, 0x8005UL, 0UL, 0UL, 1, 1, 1),
            CRCCode.CRC32 => (32, 0x04C11DB7UL, 0xFFFFFFFFUL, 0xFFFFFFFFUL, 1, 1, 1),
            _ => (order, polynom, crcinit, crcxor, refin, refout, direct),
        };
        // The order of these steps matters: Shift needs both masks, the table is built with Shift,
        // and the start values use Shift or Unshift.
        crchighbit = 1UL << (order - 1);
        crcmask = 2 * crchighbit - 1;
        generate_crc_table();
        crcinit_direct = direct != 0 ? crcinit : Shift(crcinit, order);
        crcinit_nondirect = direct != 0 ? Unshift(crcinit, order) : crcinit;
    }

    /// <summary>
    /// Entry i is what eight shifts make of byte i at the top of the register. The table methods
    /// need an order of at least 8, and crctable a multiple of 8.
    /// </summary>
    public void generate_crc_table()
    {
        for (var i = 0; i < crctab.Length; i++)
            crctab[i] = AsRead(Shift(AsRead((ulong)i, 8) << (order - 8), 8), order);
    }

    /// <summary>
    /// Message bits enter at the low end, so order further shifts are needed before the last of
    /// them has passed through the polynomial.
    /// </summary>
    public ulong crcbitbybit(byte[] p)
    {
        var crc = crcinit_nondirect;
        foreach (var bit in Bits(p))
            crc = Shift(crc, 1) ^ bit;
        return Finish(Shift(crc, order), isReflected: false);
    }

    public ulong crcbitbybitfast(byte[] p)
    {
        var crc = crcinit_direct;
        // The bit meets the register at its top, where it decides at once whether the polynomial
        // is applied.
        foreach (var bit in Bits(p))
            crc = Shift(crc ^ bit * crchighbit, 1);
        return Finish(crc, isReflected: false);
    }

    public ulong crctable(byte[] p)
    {
        var crc = AsRead(crcinit_nondirect, order);
        // The appended zero bytes do the work of the closing shift in crcbitbybit.
        foreach (var value in p.Concat(new byte[order / 8]))
            crc = ShiftByte(crc) ^ (ulong)value << (ReflectsInput ? order - 8 : 0);
        return Finish(crc, ReflectsInput);
    }

    public ulong crctablefast(byte[] p)
    {
        var crc = AsRead(crcinit_direct, order);
        foreach (var value in p)
            crc = ShiftByte(crc ^ (ulong)value << (ReflectsInput ? 0 : order - 8));
        return Finish(crc, ReflectsInput);
    }

    private ulong AsRead(ulong value, int bits) => ReflectsInput ? reflect(value, bits) : value;

    private IEnumerable<ulong> Bits(byte[] bytes) => bytes.SelectMany(value => Enumerable.Range(0, 8).Select(i => AsRead(value, 8) >> (7 - i) & 1));

    /// <summary>
    /// The polynomial's top term is implied: with order 16 and 0x1021, 0x8000 becomes 0x1021. Bits
    /// that pass the top are masked off only at the end.
    /// </summary>
    private ulong Shift(ulong crc, int bits)
    {
        for (var i = 0; i < bits; i++)
            crc = (crc & crchighbit) != 0 ? crc << 1 ^ polynom : crc << 1;
        return crc & crcmask;
    }

    /// <summary>
    /// Undoes Shift, and needs an odd polynomial: only then does a set low bit prove that the
    /// polynomial was applied. So 0x1021 goes back to 0x8000.
    /// </summary>
    private ulong Unshift(ulong crc, int bits)
    {
        for (var i = 0; i < bits; i++)
            crc = (crc & 1) != 0 ? (crc ^ polynom) >> 1 | crchighbit : crc >> 1;
        return crc;
    }

    private ulong ShiftByte(ulong crc) => ReflectsInput ? crc >> 8 ^ crctab[(byte)crc] : (crc << 8 ^ crctab[(byte)(crc >> (order - 8))]) & crcmask;

    private ulong Finish(ulong crc, bool isReflected) => ((isReflected == (refout != 0) ? crc : reflect(crc, order)) ^ crcxor) & crcmask;
}
