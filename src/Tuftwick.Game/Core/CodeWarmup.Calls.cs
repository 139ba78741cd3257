using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Tuftwick.Game.Core;

/// <summary>
/// The generic code that the game calls with its own types (a list of its tuples, a dictionary keyed by one of its
/// enums, a query over its rows) is compiled for each such type on its first call, which preparing the game's own
/// methods does not reach: read from their bodies, those calls are compiled ahead too.
/// </summary>
internal static partial class CodeWarmup
{
    private static readonly OpCode[] OneByte = new OpCode[0x100];
    private static readonly OpCode[] TwoByte = new OpCode[0x100];

    static CodeWarmup()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (field.GetValue(null) is OpCode op)
            {
                var value = (ushort)op.Value;
                if (op.Size == 1)
                {
                    OneByte[value] = op;
                }
                else
                {
                    TwoByte[value & 0xFF] = op;
                }
            }
        }
    }

    /// <summary>Compiles the generic instantiations that <paramref name="method"/> calls with closed types.</summary>
    private static void PrepareCalledInstantiations(MethodBase method, HashSet<RuntimeMethodHandle> done)
    {
        byte[]? body;
        try
        {
            body = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return;
        }

        if (body is null)
        {
            return;
        }

        var module = method.Module;
        var i = 0;
        while (i < body.Length)
        {
            OpCode op;
            if (body[i] == 0xFE && i + 1 < body.Length)
            {
                op = TwoByte[body[i + 1]];
                i += 2;
            }
            else
            {
                op = OneByte[body[i]];
                i++;
            }

            if (op.OperandType == OperandType.InlineMethod && i + 4 <= body.Length)
            {
                PrepareInstantiation(module, BitConverter.ToInt32(body, i), done);
            }

            i += OperandSize(op.OperandType, body, i);
        }
    }

    private static void PrepareInstantiation(Module module, int token, HashSet<RuntimeMethodHandle> done)
    {
        MethodBase? callee;
        try
        {
            callee = module.ResolveMethod(token);
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or IOException)
        {
            return;
        }

        var owner = callee?.DeclaringType;
        if (callee is null || owner is null || callee.IsAbstract || callee.ContainsGenericParameters || owner.ContainsGenericParameters
            || !(owner.IsConstructedGenericType || callee.IsGenericMethod) || !done.Add(callee.MethodHandle))
        {
            return;
        }

        Type[] arguments = [.. owner.IsConstructedGenericType ? owner.GetGenericArguments() : [], .. callee.IsGenericMethod ? callee.GetGenericArguments() : []];
        try
        {
            _ = callee.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(callee.MethodHandle, [.. arguments.Select(a => a.TypeHandle)]);
        }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException or MissingMethodException or InvalidOperationException or NotSupportedException)
        {
            // Compiled on first call, as before.
        }
    }

    private static int OperandSize(OperandType type, byte[] body, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= body.Length ? 4 + (4 * BitConverter.ToInt32(body, at)) : body.Length,
        _ => 4,
    };
}
