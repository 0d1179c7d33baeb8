/*
 * Holds the fields that records share and fills them from the device, the partners and the core.
 * FillBaseData sets what stays fixed for the record, calls RefreshBaseData for what can change
 * while it waits, and ends with FillFrom for the core's ids and the order number. If there is no
 * core yet, the fields that FillFrom sets keep their defaults.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace HalvorixSDK;

/// <summary>What every record says about the app, the device and the session. Fields are sent by name.</summary>
public class BaseData
{
    public string platform = "android";
    public string? idfa;
    public string? idfv;
    public string? bundle;
    public string? lang;
    public string? app_version;
    public string? build_number;
    public string? device_cpu_arch;
    public string? os_version;
    public string? sdk_version;
    public string? tovrel_version;
    public string? device_model;
    public string? user_tag;
    public long create_date;
    public long session_id;
    public long real_session_id;
    public float real_time_since_start_up;
    public long first_install_time;
    public long install_time;
    public string timezone_offset = "";
    public string? user_id;
    public string? halvorix_id;
    public string consent_status = "";
    public int order;
    public List<KeyValue> mirror_data = [];
    public string adid = "";
    public string? locale;

    // The campaign that brought the player. Players who came by themselves have none.
    public string network_name = "";
    public string campaign_name = "";
    public string adgroup_name = "";
    public string creative_name = "";
    public double ua_cost;

    /// <summary>Each call takes the session's next order number.</summary>
    public void FillBaseData(long sessionID)
    {
        bundle = AppInfo.Bundle;
        app_version = Device.AppVersion;
        build_number = AppInfo.BuildNumber;
        sdk_version = tovrel_version = AppInfo.SdkVersion;

        idfa = Partners.Native?.AdvertisingId ?? "";
        adid = Partners.Attribution?.Id ?? "";
        device_cpu_arch = RuntimeInformation.ProcessArchitecture.ToString();
        os_version = Device.OperatingSystem;
        device_model = Device.Model;
        locale = Device.Culture.Name;
        // The offset is the one in force now, daylight saving included, in the constant format:
        // "05:30:00" or "-03:00:00".
        timezone_offset = WallClock.Zone.GetUtcOffset(WallClock.UtcNow).ToString("c", CultureInfo.InvariantCulture);

        // Set only here, so a later refresh leaves the creation time as it was.
        create_date = Utils.Timestamp();
        session_id = sessionID;
        RefreshBaseData();
        if (HalvorixCore.Instance is { } core)
            FillFrom(core);
    }

    /// <summary>Updates what may have changed since the record was filled.</summary>
    public void RefreshBaseData()
    {
        lang = Utils.GetISOCODE();
        user_tag = RemoteConfig.GetInstance().GetTag();
        real_time_since_start_up = GameTime.Real;
        consent_status = HalvorixCore.Instance?.consentStatus ?? "";
    }

    private void FillFrom(HalvorixCore core)
    {
        idfv = core.idfv;
        user_id = halvorix_id = core.userId;
        real_session_id = core.realSessionId;
        first_install_time = core.firstInstallTime;
        install_time = core.installTime;
        // The list is not copied here, so a change made through one record can show in the others.
        mirror_data = core.openResponse.mirror_data ?? [];
        // The record gets the old value and the core moves on: at 4, the record takes 4 and the
        // next one 5. Filling the same record twice therefore leaves a gap in the numbers, while
        // RefreshBaseData takes none.
        order = core.eventOrder++;
    }
}
