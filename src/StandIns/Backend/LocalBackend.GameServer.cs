/*
 * Handles the game server's install, init, reward and event-log calls, over the saved state and
 * the JSON files of the content folder. A client first calls InstallInit, which gives it a token;
 * Init and the handlers behind WithInstall find the install by that token. Route calls these
 * handlers with the gate held, so they read and change the state without locking it themselves.
 */
using System.Security.Cryptography;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace StandIns.Backend;

public sealed partial class LocalBackend
{
    private const long TokenIsEmpty = 2000;
    private const long InvalidToken = 2020;

    private (int, string, byte[]?) InstallInit(Uri uri, JObject body)
    {
        var installId = body.Value<string>("install_id");
        if (string.IsNullOrEmpty(body.Value<string>("app_id")) || string.IsNullOrEmpty(installId))
            return (422, Error(1000, "app_id and install_id are required"), null);
        // Installs are keyed by token, so finding one by its install id means going through the
        // values.
        var install = state.Data.Installs.Values.FirstOrDefault(i => i.InstallId == installId);
        if (install is null)
        {
            install = new BackendState.Install
            {
                InstallId = installId,
                ExternalId = body.Value<string>("external_id"),
                PublicId = "player-" + RandomHex(6),
            };
        }
        else
        {
            // The entry goes while install.Token still holds its old key. Without this the install
            // would be listed under two tokens and the old one would still be accepted.
            state.Data.Installs.Remove(install.Token);
        }
        install.Token = RandomHex(16);
        state.Data.Installs[install.Token] = install;
        return Answer(uri, install);
    }

    private (int, string, byte[]?) Init(Uri uri, JObject body)
    {
        var token = body.Value<string>("token");
        if (string.IsNullOrEmpty(token))
            return (422, Error(TokenIsEmpty, "token is empty"), null);
        if (!state.Data.Installs.TryGetValue(token, out var install))
            return (422, Error(InvalidToken, "invalid token"), null);
        return Answer(uri, install);
    }

    private (int, string, byte[]?) Answer(Uri uri, BackendState.Install install)
    {
        // Both install_init and init pass through here, so each counts as an init. The save below
        // also stores the new install or token from InstallInit, which does not save by itself.
        install.InitCount++;
        state.Save();
        var settings = ReadContentObject("settings.json");
        // Overrides go in after the shipped settings, so on a shared key the override wins.
        foreach (var (key, value) in state.Data.SettingOverrides)
            settings[key] = value;
        var answer = new JObject
        {
            ["token"] = install.Token,
            ["account"] = new JObject { ["public_id"] = install.PublicId },
            ["settings"] = settings,
            ["data_regulations"] = new JObject { ["gdpr"] = false },
            ["debug"] = new JObject { ["enabled"] = false },
            ["configs"] = Configs(uri),
            ["asset_bundle_config"] = ResolveUrls(uri, ReadContentObject("asset_bundle_config.json")),
        };
        if (state.Data.UpdateRequired is { } update)
            answer["update_required"] = update.DeepClone();
        return (200, answer.ToString(Formatting.None), null);
    }

    /// <summary>
    /// Runs the handler only for a known token; an empty one answers 422 with code 2000, an unknown
    /// one 422 with 2020.
    /// </summary>
    private (int, string, byte[]?) WithInstall(JObject body, Func<BackendState.Install, (int, string, byte[]?)> handle)
    {
        var token = body.Value<string>("token");
        if (string.IsNullOrEmpty(token))
            return (422, Error(TokenIsEmpty, "token is empty"), null);
        return state.Data.Installs.TryGetValue(token, out var install) ? handle(install) : (422, Error(InvalidToken, "invalid token"), null);
    }

    private (int, string, byte[]?) Unconsumed(BackendState.Install install)
    {
        // A grant without an install id is meant for every install, and consumption is noted per
        // install: once A has consumed it, A no longer gets it but B still does.
        var items = new JArray(state.Data.Grants
            .Where(g => (g.InstallId is null || g.InstallId == install.InstallId) && !g.ConsumedBy.Contains(install.InstallId))
            .Select(g => g.UserReward.DeepClone()));
        return (200, new JObject { ["items"] = items }.ToString(Formatting.None), null);
    }

    private (int, string, byte[]?) Consume(BackendState.Install install, JObject body)
    {
        // Missing ids make an empty set, which marks nothing and still answers 200. Reporting an
        // id twice adds the install once.
        var ids = body["user_reward_ids"]?.Values<long>().ToHashSet() ?? [];
        foreach (var grant in state.Data.Grants)
        {
            if (ids.Contains(grant.UserReward.Value<long>("user_reward_id")) && !grant.ConsumedBy.Contains(install.InstallId))
                grant.ConsumedBy.Add(install.InstallId);
        }
        state.Save();
        return (200, "{}", null);
    }

    /// <summary>Each event record becomes one JSON line; only the newest <see cref="MaxKeptEvents"/> are kept.</summary>
    private (int, string, byte[]?) LogEvents(JObject body)
    {
        if (body["events"] is not JArray events)
            return (422, Error(1000, "events are required"), null);
        // Unindented JSON keeps each record on a single line, as the log needs.
        eventLog.Append([.. events.Select(e => e.ToString(Formatting.None))]);
        return (200, "{}", null);
    }

    private JObject ReadContentObject(string name)
    {
        // A missing file reads as an empty object. Each call parses anew, so callers may change
        // the result without touching later answers.
        var path = Path.Combine(contentFolder, name);
        return File.Exists(path) ? JObject.Parse(File.ReadAllText(path)) : [];
    }

    /// <summary>A "url" that names a path ("/files/x.json") is served by this backend on the host that was asked.</summary>
    private static JObject ResolveUrls(Uri uri, JObject section)
    {
        foreach (var entry in section.Properties())
        {
            if (entry.Value is JObject item && item.Value<string>("url") is { } url && url.StartsWith('/'))
                item["url"] = uri.GetLeftPart(UriPartial.Authority) + url;
        }
        return section;
    }

    /// <summary>
    /// Each byte gives two digits, so 6 bytes make 12 characters.
    /// </summary>
    private static string RandomHex(int bytes) => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(bytes));
}
