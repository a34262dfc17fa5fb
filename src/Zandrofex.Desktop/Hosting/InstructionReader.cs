/*
 * Walks the IL bytes of a method body and yields the target of each instruction whose operand is a
 * method. A table of opcodes built by reflection gives each instruction's length and operand kind,
 * and OperandSize how far to step past the operand. One wrong step would make operand bytes read
 * as opcodes.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Zandrofex.Desktop.Hosting;

/// <summary>Lists the methods that a method body calls, constructs with or takes the address of, resolved in its generic context.</summary>
public static class InstructionReader
{
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IEnumerable<(OpCode OpCode, MethodBase Method)> MethodsNamedBy(MethodBase method)
    {
        // An abstract or extern method has no IL, so it yields nothing.
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var typeArguments = method.DeclaringType?.GetGenericArguments();
        // GetGenericArguments throws on a constructor, which this test keeps away.
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // Two-byte opcodes start with 0xFE and have negative keys: FE 01 gives 0xFE01, which
            // is -511 as a short.
            var opCode = code[at] == 0xFE ? Codes[unchecked((short)(0xFE00 | code[at + 1]))] : Codes[code[at]];
            at += opCode.Size;
            if (opCode.OperandType == OperandType.InlineMethod)
                yield return (opCode, method.Module.ResolveMethod(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!);
            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    /// <summary>
    /// A switch holds a count and then that many 4-byte targets, so three targets take 4 + 12 = 16
    /// bytes.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
