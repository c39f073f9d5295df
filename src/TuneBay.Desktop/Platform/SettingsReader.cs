/*
 * Builds the Settings from an optional JSON file and prefixed environment variables. Read loads
 * both into one configuration, warns of names that Settings lacks, then checks each value by its
 * kind: plain text, header text or host. A missing setting becomes an empty string, while a
 * malformed one ends in a StartupException that names the setting or the file.
 */
using System.Text.Json;
using Microsoft.Extensions.Configuration;
using TuneBay.Engine.Platform;
using TuneBay.Engine.Storage;

namespace TuneBay.Desktop.Platform;

/// <summary>Reads the settings from a file that the environment overrides. No message repeats a value, which might be a secret.</summary>
public static class SettingsReader
{
    public const string FileName = "appsettings.json";

    /// <exception cref="StartupException">The file or one of the settings is malformed.</exception>
    public static Settings Read(string folder, ILog log, string environmentPrefix = "TUNEBAY_")
    {
        IConfiguration given = Load(Path.Combine(folder, FileName), environmentPrefix);
        WarnOfUnknownNames(given, log);
        return new Settings
        {
            ContentHost = Host(given, nameof(Settings.ContentHost)),
            ContentUserAgent = HeaderText(given, nameof(Settings.ContentUserAgent)),
            ShopHost = Host(given, nameof(Settings.ShopHost)),
            ShopApiKey = Text(given, nameof(Settings.ShopApiKey)),
            ShopApiSecret = Text(given, nameof(Settings.ShopApiSecret)),
            StorePassPhrase = Text(given, nameof(Settings.StorePassPhrase)),
            PushHost = Host(given, nameof(Settings.PushHost)),
        };
    }

    private static IConfigurationRoot Load(string path, string environmentPrefix)
    {
        try
        {
            var sources = new ConfigurationBuilder();
            // Without a file the environment alone decides. Reading the bytes here lets a file
            // fault reach the handler below.
            if (File.Exists(path))
                sources.AddJsonStream(new MemoryStream(File.ReadAllBytes(path)));

            // Added last, because a later source wins: TUNEBAY_ShopHost replaces ShopHost from the
            // file, as the prefix is stripped from the name.
            return sources.AddEnvironmentVariables(environmentPrefix).Build();
        }
        catch (JsonException fault)
        {
            throw new StartupException($"The settings in {path} are not valid JSON (see line {fault.LineNumber + 1}).");
        }
        catch (FormatException)
        {
            throw new StartupException($"The settings in {path} must be one JSON object that names each setting once.");
        }
        catch (Exception fault) when (fault.IsFileFault())
        {
            throw new StartupException($"The settings in {path} cannot be read: {fault.Message}");
        }
    }

    /// <summary>A misspelt name would otherwise just leave its setting empty.</summary>
    private static void WarnOfUnknownNames(IConfiguration given, ILog log)
    {
        IEnumerable<string> known = typeof(Settings).GetProperties().Select(setting => setting.Name);
        // Configuration keys ignore case, so shophost counts as known. Only top-level names are
        // compared, and an unknown one does not stop the start.
        foreach (string name in given.GetChildren().Select(entry => entry.Key).Except(known, StringComparer.OrdinalIgnoreCase))
            log.Warning($"[Settings] There is no setting called {name}.");
    }

    /// <summary>
    /// A list or an object has children but no value of its own, so without this check it would
    /// pass for an empty setting.
    /// </summary>
    private static string Text(IConfiguration given, string name) => given.GetSection(name).GetChildren().Any()
        ? throw new StartupException($"The setting {name} must be a text, not a list or an object.")
        : given[name] ?? "";

    private static string HeaderText(IConfiguration given, string name)
    {
        string text = Text(given, name);
        return text.AsSpan().ContainsAnyExceptInRange(' ', '~')
            ? throw new StartupException($"The setting {name} may hold only printable ASCII characters.")
            : text;
    }

    private static string Host(IConfiguration given, string name)
    {
        string text = Text(given, name).Trim();
        if (text.Length == 0)
            return "";

        // A bare name is taken as https, while a text that has a scheme keeps it for
        // WebAddress.Parse to judge.
        string address = text.Contains("://", StringComparison.Ordinal) ? text : $"https://{text}";
        // A path may stay, but user info, a query or a fragment is refused, as is an address that
        // parses to null.
        return WebAddress.Parse(address) is { UserInfo: "", Query: "", Fragment: "" } host
            ? host.AbsoluteUri.TrimEnd('/')
            : throw new StartupException($"The setting {name} must be a host name or a web address such as https://example.com.");
    }
}
