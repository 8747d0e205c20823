using System.Collections;
using System.Reflection;

namespace Kestoria.Playtest;

/// <summary>
/// A contact sheet for each class of the content that keeps models or templates in static members, alone or in a collection.
/// A new model shows up without being listed anywhere.
/// </summary>
static class ModelTour
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Play(Session session, string folder)
    {
        using var world = session.NewWorld();
        var sheets = new ContactSheets(session);
        foreach (var type in typeof(Model).Assembly.GetTypes().Where(IsHandWritten).OrderBy(type => type.Name))
            sheets.Save($"{folder}/{type.Name}", MembersOf(type).SelectMany(member => TemplatesOf(member.Name, member.Value)));
    }

    static bool IsHandWritten(Type type) => !type.ContainsGenericParameters && !type.Name.Contains('<');

    static IEnumerable<(string Name, object? Value)> MembersOf(Type type) =>
    [
        .. type.GetFields(Statics).Where(field => !field.Name.Contains('<') && HoldsModels(field.FieldType))
            .Select(field => (field.Name, field.GetValue(null))),
        .. type.GetMethods(Statics).Where(method => method.IsPublic && !method.IsGenericMethod && HoldsModels(method.ReturnType))
            .Where(method => method.GetParameters().All(parameter => parameter.IsOptional || parameter.Name == "seed"))
            .Select(method => (method.Name.Replace("get_", ""), method.Invoke(null, [.. method.GetParameters().Select(ArgumentFor)]))),
    ];

    /// <summary>A row of a table goes by its name, not by every field it has.</summary>
    static string Caption(object key) => key.GetType().GetProperty("Name")?.GetValue(key) as string ?? $"{key}";

    static object ArgumentFor(ParameterInfo parameter) => parameter.IsOptional ? Type.Missing : 1;

    static bool HoldsModels(Type type) =>
        type == typeof(Model) || type == typeof(Template)
        || (type.IsAssignableTo(typeof(IEnumerable))
            && (type.IsArray ? [type.GetElementType()!] : type.GenericTypeArguments).Any(HoldsModels));

    static IEnumerable<Template> TemplatesOf(string name, object? value) => value switch
    {
        Template template => [template],
        Model model => [new Template(name, root => model.ShowOn(root))],
        IDictionary named => named.Keys.Cast<object>().SelectMany(key => TemplatesOf(Caption(key), named[key])),
        IEnumerable many => many.Cast<object>().SelectMany((item, i) => TemplatesOf($"{name} {i}", item)),
        _ => [],
    };
}
