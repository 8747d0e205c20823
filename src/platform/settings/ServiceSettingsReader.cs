/*
 * Turns the YAML file into a ServiceSettings that starts out with its defaults. Load parses the
 * text, and ForEachEntry walks a mapping and passes each name and value to Apply, which walks the
 * nested sections the same way. Text and Flag check a value before they store it and return false
 * when it does not fit; ForEachEntry then logs the line. A bad entry thus costs only itself, and
 * its setting keeps the default.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Kestoria.Platform;

/// <summary>Reads services.yaml. A bad entry is logged with its line, never with its value, which may be a secret.</summary>
public static class ServiceSettingsReader
{
    public static ServiceSettings Read(string path)
    {
        var settings = new ServiceSettings();
        if (Load(path) is { } root)
            ForEachEntry(root, (name, value) => Apply(settings, name, value));
        return settings;
    }

    /// <summary>
    /// Also used by LocalRemoteValues, which can judge the remote entries only once it knows the
    /// types of the defaults.
    /// </summary>
    internal static void Reject(long line, string why) => Log.Warning($"services.yaml, line {line}: {why}; the default is used.");

    static YamlNode? Load(string path)
    {
        try
        {
            var stream = new YamlStream();
            // A missing file counts as empty text, which has no document: the root is null,
            // nothing is logged and the defaults stand.
            stream.Load(new StringReader(File.Exists(path) ? File.ReadAllText(path) : ""));
            return stream.Documents.FirstOrDefault()?.RootNode;
        }
        catch (YamlException failure)
        {
            Reject(failure.Start.Line, "this is not valid YAML");
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException || Disk.IsFailure(failure))
        {
            // A file that could not be read has no failing line, so the first one is named.
            Reject(1, "the file cannot be read");
        }

        return null;
    }

    /// <summary>
    /// False means an unknown name or an unfit value, and the caller reports it. Names are
    /// case-sensitive, and a fail entry that is not a sequence drops to the last arm. Remote
    /// entries keep their line, so that a wrong type can still be reported later.
    /// </summary>
    static bool Apply(ServiceSettings settings, string name, YamlNode value) => (name, value) switch
    {
        ("fail", YamlSequenceNode steps) => AddFailures(settings, steps),
        ("remote", _) => ForEachEntry(value, (key, node) => Text(node, text => settings.Remote[key] = (text, node.Start.Line))),
        ("account", _) => Text(value, text => settings.Account = text, IsPlainName),
        ("interstitials", _) => Flag(value, flag => settings.Interstitials = flag),
        ("banner", _) => Flag(value, flag => settings.Banner = flag),
        ("translations", _) => Text(value, text => settings.Translations = text, text => text != ""),
        ("contest", _) => ForEachEntry(value, (entry, node) => entry switch
        {
            "days" => Text(node, text => settings.ContestDays = int.Parse(text, CultureInfo.InvariantCulture), IsDayCount),
            "ended" => Flag(node, flag => settings.ContestEnded = flag),
            _ => false,
        }),
        ("links", _) => ForEachEntry(value, (link, node) => link switch
        {
            "privacy" => Text(node, text => settings.PrivacyLink = text, LocalWeb.IsWebAddress),
            "community" => Text(node, text => settings.CommunityLink = text, LocalWeb.IsWebAddress),
            "store" => Text(node, text => settings.StoreLink = text, LocalWeb.IsWebAddress),
            "otherGame" => Text(node, text => settings.OtherGameLink = text, LocalWeb.IsWebAddress),
            _ => false,
        }),
        ("keys", _) => ForEachEntry(value, (service, node) => service switch
        {
            "ads" => Text(node, text => settings.AdsKey = text),
            "attribution" => Text(node, text => settings.AttributionKey = text),
            "push" => Text(node, text => settings.PushKey = text),
            _ => false,
        }),
        _ => false,
    };

    /// <summary>Reports each bad entry by itself, so the section as a whole always counts as understood.</summary>
    static bool ForEachEntry(YamlNode section, Func<string, YamlNode, bool> apply)
    {
        // A section with nothing under it is an empty scalar, not a mapping, and passes without a
        // warning; any other shape is reported.
        if (section is YamlMappingNode entries)
        {
            foreach (var (key, value) in entries)
            {
                // A key that is not a scalar is rejected before apply is called, so apply always
                // gets a name.
                if (key is not YamlScalarNode { Value: { } name } || !apply(name, value))
                    Reject(key.Start.Line, "the name is unknown or its value does not fit");
            }
        }
        else if (section is not YamlScalarNode { Value: null or "" })
            Reject(section.Start.Line, "expected names with values");

        return true;
    }

    static bool AddFailures(ServiceSettings settings, YamlSequenceNode steps)
    {
        foreach (var step in steps)
        {
            var name = (step as YamlScalarNode)?.Value;
            // TryParse also takes numbers, so 99 would parse; IsDefined is what rejects it. A step
            // that is not a scalar gives a null name, which does not parse.
            if (Enum.TryParse<ServiceFailure>(name, ignoreCase: true, out var failure) && Enum.IsDefined(failure))
                settings.Failures.Add(failure);
            else
                Reject(step.Start.Line, "there is no such step to fail");
        }

        return true;
    }

    /// <summary>
    /// The check runs before set, so Parse cannot throw. True and false pass in any case, but yes
    /// is rejected.
    /// </summary>
    static bool Flag(YamlNode node, Action<bool> set) => Text(node, text => set(bool.Parse(text)), text => bool.TryParse(text, out _));

    static bool Text(YamlNode node, Action<string> set, Func<string, bool>? isValid = null)
    {
        // Without a validator the comparison is null == false, which is not true, so any scalar
        // text is accepted, even an empty one.
        if (node is not YamlScalarNode { Value: { } text } || isValid?.Invoke(text) == false)
            return false;

        set(text);
        return true;
    }

    /// <summary>
    /// Accepts 1 to 365, so 0 and 366 fail. It uses the same culture as the int.Parse in Apply,
    /// which therefore succeeds on whatever passes here.
    /// </summary>
    static bool IsDayCount(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var days) && days is > 0 and <= 365;

    // The account names a folder.
    static bool IsPlainName(string text) => text.Length is > 0 and <= 64 && text.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');
}
