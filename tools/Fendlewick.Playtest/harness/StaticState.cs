using System.Reflection;

namespace Fendlewick.Playtest;

/// <summary>
/// The game keeps its state in statics, which a real restart would wipe. This notes them, and what they point to, as they
/// are before the game has run, and puts all of it back on request.
/// </summary>
internal sealed class StaticState
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Assembly[] assemblies;
    private readonly List<Action> restorations = [];
    private readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public StaticState(params Assembly[] assemblies)
    {
        this.assemblies = assemblies;
        // Going through the base types finds the closed forms of generic ones, which have statics of their own.
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).SelectMany(WithBases).Distinct()
            .Where(type => assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.Name.StartsWith('<'));
        foreach (var field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            if (!field.IsLiteral) Note(field, owner: null);
        }
    }

    public void Restore()
    {
        foreach (var restore in restorations) restore();
    }

    private static IEnumerable<Type> WithBases(Type type) =>
        type.BaseType is { } parent ? WithBases(parent).Prepend(type) : [type];

    private void Note(FieldInfo field, object? owner)
    {
        var value = field.GetValue(owner);
        if (!field.IsInitOnly) restorations.Add(() => field.SetValue(owner, value));
        NoteContents(value);
    }

    private void NoteContents(object? value)
    {
        if (value is null or Delegate or Enum || !IsState(value.GetType()) || !seen.Add(value)) return;

        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            restorations.Add(() => Array.Copy(copy, array, copy.Length));
            foreach (var element in array) NoteContents(element);
            return;
        }
        var fields = WithBases(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance));
        foreach (var field in fields) Note(field, value);
    }

    private bool IsState(Type type) =>
        type.IsArray || assemblies.Contains(type.Assembly) || type.Namespace == typeof(List<>).Namespace;
}
