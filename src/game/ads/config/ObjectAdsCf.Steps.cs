/*
 * Turns the texts of a configuration into the lists of network codes and level intervals that the
 * ad walks use. The Text rules call these parsers whenever a value is loaded, copied or received,
 * and Fill calls some again with defaults. An empty step or code text leaves the existing list in
 * place, whereas an empty interval text clears its list.
 */
using System.Runtime.CompilerServices;

namespace Tarrowfell.Ads;

public sealed partial class ObjectAdsCf
{
    /// <summary>
    /// A device with exactly this much memory still counts as low.
    /// </summary>
    private const int LowMemoryMegabytes = 1499;

    public void parSerStepBN(string step)
    {
        if (step.Length == 0)
            return;
        // The step is replaced here in the local variable alone, so the region's own text is still
        // what gets saved. The fallback list is untouched, as "cir:0" does not name it. Without a
        // running AdsHelper the device is not examined.
        if (AdsHelper.Existing is not null && changeTypeBanner())
            step = "cir:0";
        Log.Info($"mysdk: isChangeBNStatic={isChangeBNStatic}, parSerStepBN={step}");
        ParseStep(step, ref bnStepShowCircle, ref bnStepShowRe);
    }

    public void parSerStepFull(string step) =>
        ParseStep(Logged(step), ref fullStepShowCircle, ref fullStepShowRe);

    public void parSerStepGift(string step) =>
        ParseStep(Logged(step), ref giftStepShowCircle, ref giftStepShowRe);

    public void parSerStepNative(string step) => ParseCodes(step, ref nativeStepShow);

    public void parSerStepFull2(string step) => ParseCodes(Logged(step), ref full2StepShowCircle);

    public void parSerExcluseFull(string excluse) => ParseCodes(Logged(excluse), ref fullExcluseShowRunning);

    /// <summary>
    /// In "1,10,3;5,5,1" the second piece is dropped, because its start is not below its end and
    /// its count becomes -1. A count of 0 is kept.
    /// </summary>
    public void parserIntervalnumoverfull(string data) =>
        listIntervalShow = [
            .. data.Split(';')
                .Select(piece => new IntervalLevelShowfull(piece))
                .Where(interval => interval.deltal4Show >= 0),
        ];

    public string listIntervaltoString() => string.Join(';', listIntervalShow);

    /// <summary>Whether this device takes its banners from the plugin, whatever the step says.</summary>
    public bool changeTypeBanner()
    {
        // Tested first, so that the device's memory is not queried while the switch is off.
        if (isChangeBNStatic == 0)
            return false;
        var memory = PlatformServices.Current.Device.SystemMemoryMegabytes;
        Log.Info($"mysdk: systemMemorySize={memory}");
        if (memory > LowMemoryMegabytes)
            return false;
        Log.Info("mysdk: Android changeTypeBanner to static banner");
        return true;
    }

    /// <summary>"cir:6#re:0,10" is the circle [6] and the fallback list [0, 10]. A list that is not named stays.</summary>
    private static void ParseStep(string step, ref List<int> circle, ref List<int> fallback)
    {
        // A list that is named without numbers, as in "cir:", becomes empty; parts with other
        // names are passed over.
        foreach (var part in step.Split('#'))
        {
            if (part.Split(':', 2) is ["cir", var circleCodes])
                circle = CodeList.Parse(circleCodes);
            else if (part.Split(':', 2) is ["re", var fallbackCodes])
                fallback = CodeList.Parse(fallbackCodes);
        }
    }

    private static void ParseCodes(string text, ref List<int> codes)
    {
        if (text.Length > 0)
            codes = CodeList.Parse(text);
    }

    /// <summary>
    /// The compiler fills in the calling method's name for the log, so the parsers must call this
    /// directly; through another helper, that helper's name would be logged.
    /// </summary>
    private static string Logged(string text, [CallerMemberName] string parser = "")
    {
        if (text.Length > 0)
            Log.Info($"mysdk: {parser}={text}");
        return text;
    }
}
