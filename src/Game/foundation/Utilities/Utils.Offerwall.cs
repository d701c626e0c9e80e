/*
 * Spawns the offerwall from its template and names the copy, unless Offerwall.Instance is already
 * set; a missing template is only logged.
 */
namespace Vantoro.Faunix;

// The offerwall, made once from its template.
public static partial class Utils
{
    public static void InitOfferwall()
    {
        if (Offerwall.Instance is not null)
            return;
        if (Resources.Load<Template>(Offerwall.TemplatePath) is { } template)
            template.Spawn().Name = nameof(Offerwall);
        else
            Log.ErrF("Template {0} not found", Offerwall.TemplatePath);
    }
}
