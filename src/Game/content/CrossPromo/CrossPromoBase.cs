/*
 * Carries a cross promotion from fetch to click in a chain of routines. OnWake starts
 * DownloadJsonDescriptor, which passes the text to HandleResponse; that parses it, saves the
 * picture through downloadImage and calls Show. Subclasses supply LoadPicture and may extend Show.
 * The static AdShown keeps a later instance from fetching again, and the visited marks in
 * LocalStorage hold back a campaign that was followed.
 */
namespace Vantoro.CrossPromo;

/// <summary>Once in a run, fetches the maker's campaign and shows its window, unless the player has followed it before.</summary>
public abstract partial class CrossPromoBase : Component
{
    /// <summary>
    /// For an app with the id com.a.b the key is vantoro_crosspromo_com.a.b, with the value 1.
    /// Another prefix would make campaigns already followed appear again.
    /// </summary>
    private const string VisitedPrefix = "vantoro_crosspromo_";
    private const float ClosingSeconds = 0.2f;

    public bool LogOn;

    [Authored]
    public SceneObject PromoWindow = null!;

    [Authored]
    public Button PlayBtn = null!;

    [Authored]
    public Button OkBtn = null!;

    [Authored]
    public Sprite PromoImage = null!;

    [Authored]
    public Widget FrameImage = null!;

    [Authored]
    public Widget NewTextImage = null!;

    [Authored]
    public Label PlayBtnText = null!;

    public static CrossPromoBase? I
    {
        get => field.OrNull();
        private set;
    }

    /// <summary>A descriptor has been fetched in this run.</summary>
    public static bool AdShown { get; private set; }

    public static bool IsAppInstalled(string bundleID) => App.Services.Get<IAndroidBridge>().HasLaunchIntent(bundleID);

    public static bool HasVisited(string id) => LocalStorage.GetInt(VisitedPrefix + id, 0) == 1;

    public static void SetVisited(string id) => LocalStorage.SetInt(VisitedPrefix + id, 1);

    public IEnumerator DownloadJsonDescriptor()
    {
        WebTransfer request = Web.Get(Api.CrossPromoUrl);
        yield return request;
        // A fetch without an error counts even if the descriptor is then refused, so OnWake starts
        // no second one after it.
        AdShown = request.Error is null;
        if (request.Error is not null)
        {
            LogWebError(request.Error);
            Owner.Destroy();
            yield break;
        }
        Note("CrossPromo: Descriptor downloaded");
        yield return HandleResponse(request.Text);
    }

    public IEnumerator HandleResponse(string responseJson)
    {
        if (ParseResponse(responseJson) is not { } descriptor)
        {
            EngineLog.Error("CrossPromo: The descriptor is not usable");
            Owner.Destroy();
            yield break;
        }
        // Checked before the picture is fetched, so neither case costs a download. An installed
        // app leaves the same note as a disabled campaign.
        if (IsAppInstalled(descriptor.App.Id) || !descriptor.IsEnabled)
        {
            Note("CrossPromo: promo window disabled on server");
            Owner.Destroy();
            yield break;
        }

        var download = new CoroutineWithData(this, downloadImage(descriptor.App.IconUrl));
        yield return download;
        // The last value of DownloadPicture arrives as result. Unless it is true, LoadPicture is
        // not called, so a file left from an earlier campaign is not shown with this descriptor.
        if (download.result is not true || LoadPicture() is not { } picture)
        {
            EngineLog.Error("CrossPromo: Failded to load image");
        }
        else if (HasVisited(descriptor.VisitedId))
        {
            Note("Already visited");
            Owner.Destroy();
        }
        else
        {
            Show(descriptor, picture);
        }
    }

    public IEnumerator downloadImage(string url) => Utils.DownloadPicture(url, Utils.GetImagePath(), LogWebError);

    /// <summary>
    /// The visited mark is set before the player is sent away. Its key is the VisitedId that
    /// HandleResponse checks: the address for an external link, or else the app's id.
    /// </summary>
    public Action getBtnAction(CrossPromoDescriptor descriptor) =>
        () =>
        {
            GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
            AnalyticsController.RegisterCrossPromoClick(descriptor.VisitedId);
            SetVisited(descriptor.VisitedId);
            PromoWindow.SetActive(false);
            if (descriptor.ExternalLink)
            {
                App.OpenAddress(descriptor.ExternalUrl);
                AppModel.Analytics.CrossPromoClicked(descriptor.CampaignId);
            }
            else
            {
                Faunix.Utils.OpenAppInMarket(descriptor.App.Id);
                WindowClosed();
            }
        };

    /// <summary>
    /// Declining sets no visited mark, so the campaign can come up again in a later run.
    /// </summary>
    public void CloseWindow()
    {
        GlobalAudioManager.PlaySound(AudioClipsKeys.Click);
        AnalyticsController.CrossPromoDeclined();
        PromoWindow.SetActive(false);
        Owner.Destroy(ClosingSeconds);
    }

    public void WindowClosed() => PromoImage.Texture = null;

    /// <summary>Does nothing: the controller destroys itself when it is through.</summary>
    public void DestroyCrossPromoObj() { }

    protected override void OnWake()
    {
        // The first instance stays across scenes; a later one that still finds it removes itself
        // here, before it can start a fetch.
        if (I is not null)
        {
            Owner.Destroy();
            return;
        }
        I = this;
        Owner.KeepAcrossScenes();
        if (!AdShown)
            StartRoutine(DownloadJsonDescriptor());
    }

    protected abstract Texture? LoadPicture();

    protected virtual void Show(CrossPromoDescriptor descriptor, Texture picture)
    {
        PromoWindow.SetActive(true);
        AppModel.Analytics.CrossPromoShown(descriptor.CampaignId);
        AnalyticsController.CrossPromoShown();
        // Both buttons accept the offer; declining goes through CloseWindow.
        PlayBtn.Clicked.Add(getBtnAction(descriptor));
        OkBtn.Clicked.Add(getBtnAction(descriptor));
        PromoImage.Texture = picture;
        (FrameImage.Color, NewTextImage.Color, PlayBtnText.Color) = (
            descriptor.FrameColor,
            descriptor.NewTextColor,
            descriptor.PlayBtnTextColor
        );
        // An empty text keeps the label's present wording.
        if (descriptor.ButtonText.Length > 0)
            PlayBtnText.Text = Label.Escape(descriptor.ButtonText);
    }

    private static void LogWebError(string error) => EngineLog.Error("CrossPromo: WWW error: " + error);

    private void Note(string message)
    {
        if (LogOn)
            EngineLog.Info(message);
    }
}
