/*
 * Subscribes one static handler to the request queue's failures and completes at once, so the
 * handler goes on working after the task is done. The handler logs each failure and then chooses
 * by response code. An outdated client is pointed to the store if there is one, a failed hash
 * check stops system time and throws, and anything else offers to report the exception.
 */
using S;
using VX.Analytics.Client;

namespace Tavrel;

/// <summary>Installs the boxes that every refused request of the run brings up.</summary>
public sealed class TaskInitRequestQueue : StartUpTask
{
    [Dependency]
    private RequestQueue _requests = null!;

    protected override void Start()
    {
        _requests.OnFailed += OnFailedRequest;
        Complete();
    }

    private static void OnFailedRequest(Response response, Exception exception)
    {
        Debug.LogWarning(
            $"TaskInitRequestQueue: {System.Text.Json.JsonSerializer.Serialize(response)} {exception.Message}"
        );
        switch (response.ResponseCode)
        {
            case ResponseCode.WRONG_CLIENT_VERSION:
                ShowOldVersion();
                break;
            case ResponseCode.HASH_CHECK_FAILED:
                MessageBoxScreen.ShowError("system_error_critical", "").SetComplexDescription("{0}", exception.Message);
                // Time is stopped and the error logged ahead of the throw, because nothing after
                // it in this method would run.
                TimeSwitcher.SetTimescale(TimeType.System, 0);
                Debug.LogError($"{exception.Message} Addition Data: \n {response.AdditionData}");
                throw new InvalidOperationException(nameof(ResponseCode.HASH_CHECK_FAILED));
            default:
                MessageBoxScreen
                    .ShowError("system_error_caption", "", "send_and_quit", buttonAAction: () => Report(exception))
                    .SetComplexDescription("system_error_init", exception.Message);
                break;
        }
    }

    // Without a store page to go to, the box has no button: there is nothing that it could do.
    private static void ShowOldVersion()
    {
        // When no device settings can be resolved the comparison gives false, so the Android text
        // is shown.
        var isIPhone = ContainerHolder.Container.Resolve<DeviceSettings>()?.IsIPhone == true;
        var store = GameReferences.MarketUri;
        MessageBoxScreen.ShowError(
            "system_error_wrong_version_caption",
            isIPhone ? "system_error_wrong_version_ios" : "system_error_wrong_version_android",
            store != null ? "system_error_wrong_version_update" : null,
            buttonAAction: store != null ? () => World.Current.Display.Desktop.Open(new Uri(store)) : null
        );
    }

    /// <summary>
    /// StackTrace is null for an exception that was created but not thrown, so an empty text takes
    /// its place. Without a crash reporter instance no report is made.
    /// </summary>
    private static void Report(Exception exception) =>
        CrashReporter.Instance?.CreateCrashReport(exception.Message, exception.StackTrace ?? "", LogKind.Exception);
}
