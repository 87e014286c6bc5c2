/*
 * Loads, shows and replaces the ads that cover the screen. A load goes through Request, which
 * brings the service's answer to the main loop and fills the format's field only on success; the
 * show methods then read that field. Showing an interstitial or an app open ad also leads to the
 * next request, while a rewarded format is requested only when a caller asks.
 */
using SparkleStreet.Engine.Advertising;

namespace SparkleStreet.Game.Ads;

// The four formats that cover the screen.
public sealed partial class AdsController
{
    readonly TimeSpan APPOPEN_TIMEOUT = TimeSpan.FromHours(4);

    IFullScreenAd? interstitialAd, rewardedAd, rewardedInterstitialAd, appOpenAd;
    DateTime appOpenExpireTime;

    /// <summary>
    /// The limit itself is excluded: an ad that arrived at 09:00 can be shown until just before
    /// 13:00.
    /// </summary>
    public bool IsAppOpenAdAvailable => appOpenAd is { CanShow: true } && World.Host.Now() < appOpenExpireTime;

    /// <summary>Shows the held ad if it can. Either way it is replaced 3 s later, which also closes it.</summary>
    public void ShowInterstitialAd()
    {
        if (interstitialAd is { CanShow: true })
        {
            interstitialAd.Show();
            PrintStatus("Interstitial ad is shown");
        }
        else PrintStatus(AdTexts.Interstitial.NotReady);
        After(3, RequestAndLoadInterstitialAd);
    }

    public void RequestAndLoadInterstitialAd()
    {
        // The field is null while the new ad loads, so a call to show in the meantime only logs
        // that none is ready.
        DestroyInterstitialAd();
        Request(AdTexts.Interstitial, CreateAdRequest(), ad => interstitialAd = ad);
    }

    public void DestroyInterstitialAd() => Drop(ref interstitialAd);

    public void RequestAndLoadRewardedAd() => Request(AdTexts.Rewarded, CreateAdRequest(), ad => rewardedAd = ad);

    public void ShowRewardedAd() => ShowForReward(rewardedAd, AdTexts.Rewarded);

    public void RequestAndLoadRewardedInterstitialAd() =>
        Request(AdTexts.RewardedInterstitial, CreateAdRequest(), ad => rewardedInterstitialAd = ad);

    public void ShowRewardedInterstitialAd() => ShowForReward(rewardedInterstitialAd, AdTexts.RewardedInterstitial);

    public void RequestAndLoadAppOpenAd()
    {
        DestroyAppOpenAd();
        // The four hours count from the ad's arrival on the main loop, not from the request.
        Request(
            AdTexts.AppOpen,
            CreateAdRequest() with { Orientation = AdOrientation.Portrait },
            ad => (appOpenAd, appOpenExpireTime) = (ad, World.Host.Now() + APPOPEN_TIMEOUT));
    }

    public void ShowAppOpenAd()
    {
        if (!IsAppOpenAdAvailable) return;
        appOpenAd?.Show();
        RequestAndLoadAppOpenAd();
    }

    public void DestroyAppOpenAd() => Drop(ref appOpenAd);

    /// <summary>
    /// A failed load never calls hold, so the field keeps what it had: null for the formats dropped
    /// beforehand, the earlier ad for the rewarded ones. The outcome is only logged; no loaded or
    /// failed event fires.
    /// </summary>
    void Request(AdTexts texts, AdOrder order, Action<IFullScreenAd> hold)
    {
        PrintStatus($"Requesting {texts.Title} ad.");
        service.Load(texts.Format, Settings.Current.AdUnits[texts.Format], order, (ad, fault) => service.RunOnMainLoop(() =>
        {
            if (fault is not null) PrintStatus($"{texts.Name} ad failed to load with error: {fault.Message}");
            else if (ad is null) PrintStatus($"{texts.Name} ad failed to load.");
            else
            {
                PrintStatus(texts.Loaded);
                hold(ad);
                ad.Listener = FullScreenListenerFor(texts);
            }
        }));
    }

    /// <summary>
    /// Copies the common listener, so these ads fire the same opening and closing events as the
    /// banner.
    /// </summary>
    AdListener FullScreenListenerFor(AdTexts texts) => ListenerFor(texts) with
    {
        Seen = () => Tell($"{texts.Name} ad recorded an impression."),
        Clicked = () => Tell($"{texts.Name} ad recorded a click."),
        FailedToShow = fault => Tell($"{texts.Name} ad failed to show with error: {fault.Message}"),
    };

    void ShowForReward(IFullScreenAd? ad, AdTexts texts)
    {
        if (ad is null) PrintStatus(texts.NotReady);
        else ad.Show(amount => Tell(texts.Reward + amount));
    }
}
