/*
 * Posts song listen counts as a GraphQL request in JSON. One ReportListenCount sends a single
 * song's count from its caller, the other sends a batch from DataManager.SongListenCounts. Both
 * log the body first and then go through Report, which posts it and turns the reply into true or
 * false. EnableSettingsData holds back the batch only.
 */
using System.Text;
using Corvex.Tools;

namespace QZ.System;

// A report that fails is only logged.
public static partial class ServerManager
{
    const string Tag = "[ServerManager]";

    static readonly string ReportTag = $"{Tag.ColorText(Color.Yellow)} {nameof(ReportListenCount)}";

    public static string appKey => Options.AppKey;

    /// <summary>The same as <see cref="ProdReportAPI"/> for as long as one service plays both parts.</summary>
    public static string TestReportAPI => ProdReportAPI;

    public static string ProdReportAPI => $"{Web.ServiceAddress}/graphql";

    static string ReportAPI => Options.EnableTestReportURL ? TestReportAPI : ProdReportAPI;

    public static async Task ReportListenCount(string songId, int listenCount)
    {
        Log.Info(ReportTag);
        Log.Info($"{ReportTag} REPORT_URL: {ReportAPI}");
        ListenReport.Item[] items = [new(songId, listenCount)];
        LogBody(items);
        if (await Report(items)) Log.Info($"{Tag} {songId} {"Report completed!".ColorText(Color.Green)}");
    }

    /// <summary>Reports every count that <see cref="DataManager"/> holds, and then forgets them.</summary>
    public static async Task ReportListenCount()
    {
        Log.Info(ReportTag);
        var items = DataManager.SongListenCounts.Select(count => new ListenReport.Item(count.Key, count.Value)).ToArray();
        if (items is []) return;

        LogBody(items);
        // With this option off the batch is only logged, and the counts stay in DataManager for a
        // later call.
        if (!Options.EnableSettingsData) return;

        if (await Report(items)) Log.Info($"{ReportTag} {"Success".ColorText(Color.Green)}");
        DataManager.ResetSongListenCount();
    }

    static async Task<bool> Report(ListenReport.Item[] items)
    {
        var reply = await Web.Post(ReportAPI, Encoding.UTF8.GetBytes(BodyOf(items, appKey)), "application/json");
        if (reply.Error is { } error) Log.Error($"{ReportTag} Error: {error.ColorText(Color.Magenta)}");
        return reply.Error is null;
    }

    /// <summary>
    /// Builds the body anew with *** in place of the key, so that the app key stays out of the log.
    /// </summary>
    static void LogBody(ListenReport.Item[] items) =>
        Log.Info($"{ReportTag} jsonStr: {BodyOf(items, "***").ColorText(Color.Magenta)}");

    static string BodyOf(ListenReport.Item[] items, string key) =>
        ListenReport.Body(key, items, Application.Platform.Device.Culture);
}
