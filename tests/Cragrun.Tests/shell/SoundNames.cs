using System.Reflection;
using System.Reflection.Emit;

namespace Cragrun.Tests;

/// <summary>
/// The sound names that the compiled game hands to <see cref="Audio"/>: texts written in its code that reach the player directly,
/// through the parameters of its own methods or through its fields, and the members of every enumeration that a generic method
/// turns into sound names. A name is followed from where it is loaded to the next call or store, which is how the game passes them.
/// </summary>
internal static class SoundNames
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    // What a call meets when nothing waits for it.
    private static readonly object Nothing = new();

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public static SortedSet<string> In(params Assembly[] assemblies)
    {
        var methods = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            .Where(method => method.GetMethodBody() is not null)
            .ToList();
        var handOffs = methods.ToDictionary(Key, HandOffs);

        // What takes a sound name: the player's facade, and whatever passes one of its own texts on to something that does.
        var sinks = typeof(Audio).GetMethods(Declared).Select(Key).ToHashSet();
        var fields = new HashSet<(Module, int)>();
        bool TakesSound(object? to) => to is MethodBase method ? sinks.Contains(Key(method)) : to is FieldInfo field && fields.Contains(Key(field));
        for (var grew = true; grew;)
        {
            grew = false;
            foreach (var method in methods)
            {
                foreach (var (from, to) in handOffs[Key(method)])
                {
                    if (!TakesSound(to))
                        continue;
                    if (from is ParameterInfo)
                        grew |= sinks.Add(Key(method));
                    else if (from is FieldInfo field)
                        grew |= fields.Add(Key(field));
                }
            }
        }

        // A generic method that plays sounds, given an enumeration, plays its members' names.
        var namers = methods.Where(method => method.IsGenericMethodDefinition && handOffs[Key(method)].Exists(pair => TakesSound(pair.To)))
            .Select(Key)
            .ToHashSet();

        var names = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var (from, to) in handOffs.Values.SelectMany(pairs => pairs))
        {
            if (from is string text && TakesSound(to))
                names.Add(text);

            // The first member, the default, is silence.
            if (to is MethodInfo { IsGenericMethod: true } generic && namers.Contains(Key(generic.GetGenericMethodDefinition()))
                && generic.GetGenericArguments() is [{ IsEnum: true } choices])
            {
                foreach (var member in Enum.GetValues(choices).Cast<Enum>().Where(member => Convert.ToInt64(member) != 0))
                    names.Add(member.ToString());
            }
        }

        return names;
    }

    private static (Module, int) Key(MemberInfo member) => (member.Module, member.MetadataToken);

    // Each text, text parameter or text field that the method loads, with the call or field store that it meets next; and each
    // call, with whatever waits for it or else with nothing.
    private static List<(object From, object? To)> HandOffs(MethodBase method)
    {
        var il = method.GetMethodBody()!.GetILAsByteArray()!;
        var (module, parameters) = (method.Module, method.GetParameters());
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var found = new List<(object, object?)>();
        var waiting = new List<object>();
        for (var at = 0; at < il.Length;)
        {
            var code = Codes[il[at] == 0xFE ? unchecked((short)(0xFE00 | il[at + 1])) : il[at]];
            at += code.Size;
            var operand = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => il[at],
                OperandType.InlineVar => BitConverter.ToUInt16(il, at),
                OperandType.InlineI8 or OperandType.InlineR => 0,
                _ => BitConverter.ToInt32(il, at),
            };
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * operand),
                _ => 4,
            };

            if (code == OpCodes.Ldstr)
                waiting.Add(module.ResolveString(operand));
            else if (Argument(code, operand, method.IsStatic) is { } index && index >= 0 && index < parameters.Length
                && IsText(parameters[index].ParameterType))
                waiting.Add(parameters[index]);
            else if ((code == OpCodes.Ldfld || code == OpCodes.Ldsfld) && FieldAt(operand) is { } field && IsText(field.FieldType))
                waiting.Add(field);
            else if (code == OpCodes.Call || code == OpCodes.Callvirt || code == OpCodes.Newobj)
                Meet(Resolve<MethodBase>(() => module.ResolveMethod(operand, typeArguments, methodArguments)), isCall: true);
            else if (code == OpCodes.Stfld || code == OpCodes.Stsfld)
                Meet(FieldAt(operand), isCall: false);
        }

        return found;

        FieldInfo? FieldAt(int token) => Resolve<FieldInfo>(() => module.ResolveField(token, typeArguments, methodArguments));

        void Meet(MemberInfo? to, bool isCall)
        {
            if (isCall && waiting.Count == 0)
                found.Add((Nothing, to));
            found.AddRange(waiting.Select(from => (from, (object?)to)));
            waiting.Clear();
        }
    }

    private static int? Argument(OpCode code, int operand, bool isStatic)
    {
        var slot = code.Value switch
        {
            0x02 or 0x03 or 0x04 or 0x05 => code.Value - 0x02,
            _ when code == OpCodes.Ldarg_S || code == OpCodes.Ldarg => operand,
            _ => (int?)null,
        };
        return isStatic ? slot : slot - 1;
    }

    // Members of the framework's own generic types can want a context that a plain walk does not have; none of them is the game's.
    private static T? Resolve<T>(Func<T?> resolve)
        where T : MemberInfo
    {
        try
        {
            return resolve();
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static bool IsText(Type type) => type == typeof(string) || type == typeof(string[]) || type == typeof(List<string>);
}
