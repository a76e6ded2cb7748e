namespace Zimbrel;

/// <summary>The typed remote configuration. It has no defaults of its own; those are in Content/Config/authored.json.</summary>
public sealed record DefaultConfigClass
{
    public int remote_config_initial_loading_timeout_seconds;
    public int user_notification_group;
    public bool use_wait_for_access_token;
    public ClientAnalyticsConfig? client_analytics_config;

    public AdParametersScratchList? ad_freq_scratch;
    public AdParametersSlotsList? ad_freq_slots, ad_freq_spinner;
    public AdParametersRealDealList? ad_freq_reeldeal;
    public AdUnitsIds? ad_units_ids;
    public max_waterfall? max_waterfallUnits;
    public double ad_interstitial_cpm, ad_rewarded_video_cpv;
    public bool ad_reload_check;
    public OfferwallPromotionSchedule? offerwallPromotionSchedule;

    public Navigation_layout? ConfigOfApp;
    public MenuAlert? raffleAlerConfig;
    public GiftTokenConfig? TokenMenuIconAttn;

    public bool auto_scratch_button_show;
    public string? reeeel_deal_currency_type;
    public int reeldeal_daily_goal;

    /// <summary>JSON, which the bonus buttons parse themselves.</summary>
    public string? slotButtonsPositions;

    /// <summary>Dollars.</summary>
    public double paypal_cashout_min_threashold;

    public InviteAFriendConfig? InviteAFfriendClientConfig;
}

/// <summary>The authored defaults. Every value that the service delivers is also written here, and so lasts for the run.</summary>
public sealed record RemoteConfigScrObj(DefaultConfigClass defaultConfigClass)
{
    public static RemoteConfigScrObj Load() => new(Json.TryParse<DefaultConfigClass>(EmbeddedContent.ReadText("Config/authored.json"))!);
}
