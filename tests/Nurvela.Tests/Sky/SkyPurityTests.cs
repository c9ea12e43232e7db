using System.Reflection;
using System.Reflection.Emit;
using Nurvela.Sky;

namespace Nurvela.Tests.Sky;

/// <summary>
/// The computed sky is plain arithmetic over dates and places: it knows no scene, no screen and no engine, so every
/// caller (screens, readings, the command line) can use it anywhere. Its screens live beside it in
/// <c>Nurvela.Sky.Screens</c>; this looks at what the pure namespace itself touches, signatures and method bodies both.
/// </summary>
public sealed class SkyPurityTests
{
    /// <summary>The app's namespaces the sky may use: itself and the plain tables of signs, calendar and words.</summary>
    private static readonly string[] AllowedAppNamespaces = ["Nurvela.Sky", "Nurvela.Astro", "Nurvela.Turkish"];

    private const BindingFlags Everything = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance |
                                            BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    [Fact]
    public void The_computed_sky_uses_no_engine_scene_or_screen()
    {
        var app = typeof(Ephemeris).Assembly;
        var skyTypes = app.GetTypes().Where(type => type.Namespace == "Nurvela.Sky").ToList();
        Assert.Contains(skyTypes, type => type.Name == nameof(Ephemeris));

        var offending = skyTypes
            .SelectMany(type => UsedTypes(type).Select(used => (type, used)))
            .Where(pair => !Allowed(pair.used, app))
            .Select(pair => $"{pair.type.FullName} → {pair.used.FullName}")
            .Distinct(StringComparer.Ordinal)
            .ToList();
        Assert.True(offending.Count == 0, string.Join("\n", offending));
    }

    private static bool Allowed(Type used, Assembly app)
    {
        while (used.HasElementType) used = used.GetElementType()!;
        while (used.DeclaringType is { } outer && !used.IsGenericParameter) used = outer;
        // Generic parameters, and the compiler's own helpers (collection literals, constant data), are no one's.
        if (used.IsGenericParameter || used.Namespace is null && used.Name.StartsWith('<')) return true;
        if (used.Assembly == typeof(Nurvela.Engine.Ui.Widget).Assembly) return false;
        return used.Assembly != app || AllowedAppNamespaces.Contains(used.Namespace, StringComparer.Ordinal);
    }

    private static IEnumerable<Type> UsedTypes(Type type)
    {
        if (type.BaseType is { } baseType) yield return baseType;
        foreach (var face in type.GetInterfaces()) yield return face;
        foreach (var field in type.GetFields(Everything)) yield return field.FieldType;
        foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
        {
            if (method is MethodInfo info) yield return info.ReturnType;
            foreach (var parameter in method.GetParameters()) yield return parameter.ParameterType;
            foreach (var used in TypesInBody(method)) yield return used;
        }
    }

    /// <summary>The declaring types of every method, field and type a method's body names.</summary>
    private static IEnumerable<Type> TypesInBody(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null) yield break;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | il[at + 1])] : OpCodesByValue[il[at]];
            at += code.Size;
            var operand = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                if (member is Type named) yield return named;
                else if (member?.DeclaringType is { } declaring) yield return declaring;
                if (member is FieldInfo field) yield return field.FieldType;
            }
            at += operand;
        }
    }
}
