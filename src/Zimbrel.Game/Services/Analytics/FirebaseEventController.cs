/*
 * Gives the rest of the app one typed method for each analytics event, and passes them all through
 * Send to the analytics SDK. The strings in each method are the event and parameter names that the
 * service receives, so a C# method can be renamed without effect on the reports, while a changed
 * string starts a different event or parameter. Failed requests are described by
 * FireBaseLogImprovements, whose fields LogError spreads over the parameters of the error event.
 */
using System.Globalization;
using Zimbrel.Platform;

namespace Zimbrel;

/// <summary>How a failed request describes itself to the error event.</summary>
public sealed record FireBaseLogImprovements(string url, string status, string root, string downloadHandlerText)
{
    /// <summary>For a message that no failed request lies behind.</summary>
    public static FireBaseLogImprovements Local(string origin, string text = "") => new(origin, "200", "no_guid", text);
}

/// <summary>The gateway to the analytics service: one method for each named event.</summary>
public sealed class FirebaseEventController : Singleton<FirebaseEventController>
{
    /// <summary>The local time, in the pattern that error events carry.</summary>
    public static string TimeOfError() => Time.LocalNow.DateTime.ToString("u", CultureInfo.InvariantCulture);

    public void Select_Content(string contentType) => Send("select_content", ("contentType", contentType));

    /// <summary>
    /// Arguments left out are still sent, as empty text and a value of 0, so the event has the same
    /// five parameters at each call.
    /// </summary>
    public void action(string content_type, string action, string item_id = "", string virtual_currency_name = "", double value = 0) =>
        Send(
            "action", ("content_type", content_type), ("action", action), ("item_id", item_id),
            ("virtual_currency_name", virtual_currency_name), ("value", value));

    /// <summary>
    /// The record's url is sent as endPoint and its root as requestId. The time is sent just as the
    /// caller formatted it; TimeOfError supplies the local clock in the "u" pattern, whose closing
    /// Z is a fixed part of the pattern.
    /// </summary>
    public void LogError(string errorText, string time, string UserID, FireBaseLogImprovements request) => Send(
        "UserError", ("UserID", UserID), ("errorText", errorText), ("endPoint", request.url), ("TimeOfError", time),
        ("status", request.status), ("requestId", request.root), ("downloadHandlerText", request.downloadHandlerText));

    /// <summary>
    /// Sends the same UserError event without status, requestId and downloadHandlerText, for
    /// callers that know only the end point.
    /// </summary>
    public void LogError(string errorText, string time, string UserID, string endPoint) =>
        Send("UserError", ("UserID", UserID), ("errorText", errorText), ("endPoint", endPoint), ("TimeOfError", time));

    /// <summary>
    /// The event is sent as sign_up, whatever the spelling of the method.
    /// </summary>
    public void SingUp(string method) => Send("sign_up", ("method", method));

    public void Login(string method) => Send("login", ("method", method));

    public void Game_Start(string gameName) => Send("game_start", ("game_name", gameName));

    /// <summary>
    /// Four numbers of the same type follow the name, and timeSpend comes last here although it is
    /// sent second. Named arguments at the call keep them from being mixed up unnoticed.
    /// </summary>
    public void Game_End(string gameName, double coinSpend, double coinWon, double moneyWon, double timeSpend) => Send(
        "game_end", ("game_name", gameName), ("time_spend", timeSpend),
        ("coin_spend", coinSpend), ("coin_won", coinWon), ("money_won", moneyWon));

    public void Earn_Virtual_Currency(string virtualCurrencyName, double value) =>
        Send("earn_virtual_currency", ("virtual_currency_name", virtualCurrencyName), ("value", value));

    public void Spend_Virtual_Currency(string itemName, string virtualCurrencyName, double value) =>
        Send("spend_virtual_currency", ("item_name", itemName), ("virtual_currency_name", virtualCurrencyName), ("value", value));

    public void Tutorial_Begin() => Send("tutorial_begin");

    public void Tutorial_Complete() => Send("tutorial_complete");

    public void Add_Personal_Details() => Send("add_personal_details");

    /// <summary>
    /// Nothing here remembers an earlier call, so each call sends the event again; keeping it to
    /// the first launch is up to the caller.
    /// </summary>
    public void FirstOpen()
    {
        Send("first_app_open");
        Log.Info(" seted first app open event");
    }

    public void Add_Personal_Photo(string method) => Send("add_personal_photo", ("method", method));

    /// <summary>
    /// This name and that of Ad_Video_reward contain capitals, unlike most of the others, and have
    /// to be kept letter for letter.
    /// </summary>
    public void Ad_Video_Button_Show(string screenName, double winValue) =>
        Send("Ad_Video_Button_Show", ("screen_name", screenName), ("win_value", winValue));

    public void Ad_Video_reward(string screenName, double winValue) =>
        Send("Ad_Video_reward", ("screen_name", screenName), ("win_value", winValue));

    public void zb_ad_reward(string contentType, string item_id, string ad_placement) =>
        Send("zb_ad_reward", ("content_type", contentType), ("item_id", item_id), ("ad_placement", ad_placement));

    /// <summary>The figures of a player whose record was never shown are not known, and are left out rather than sent as zero.</summary>
    public void logOut(long user_lifetime_days, long? total_coins, double? total_cash) => Send(
        "logout",
        total_coins is { } coins && total_cash is { } cash
            ? [("user_lifetime_days", user_lifetime_days), ("total_coins", coins), ("total_cash", cash)]
            : [("user_lifetime_days", user_lifetime_days)]);

    public void show(string content_type, string item_id, string Origin) =>
        Send("show", ("content_type", content_type), ("item_id", item_id), ("Origin", Origin));

    /// <summary>
    /// The item_id is the fifth argument but the second parameter sent. Unlike value, max_win is
    /// text and goes out as text.
    /// </summary>
    public void result(
        string content_type, string action_type, string virtual_currency_name, double value, string item_id, string max_win) => Send(
        "result", ("content_type", content_type), ("item_id", item_id), ("action_type", action_type),
        ("virtual_currency_name", virtual_currency_name), ("value", value), ("max_win", max_win));

    public void impression_shown_event(string demandSource, string adFormat, double Cpv) =>
        Send("zb_ad_impression", ("adFormat", adFormat), ("demandSource", demandSource), ("Cpv", Cpv));

    public void exit(string screenName) => Send("exit", ("screen_name", screenName));

    /// <summary>
    /// The region is looked up at the time of the call, not passed in by the caller.
    /// </summary>
    public void GDPR_PopupShow() => Send("gdpr_popup", ("country", LoginVariants.GetUserRegion()));

    /// <summary>
    /// The values travel as objects and keep their own types: a double arrives as a number, not as
    /// text. An event without parameters, such as tutorial_begin, passes an empty array and not
    /// null.
    /// </summary>
    private static void Send(string name, params (string, object)[] parameters) => Sdk.Analytics.LogEvent(name, parameters);
}
