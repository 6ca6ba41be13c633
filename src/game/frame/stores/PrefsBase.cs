/*
 * Reads and writes typed values through Prefs, either plainly or, with isEncode set, under
 * substituted keys. In that mode each getter first lets MovePlain carry over a value left under
 * the plain key, then reads the stored one. Numbers are also concealed as values, while strings
 * are stored as given.
 */
namespace Tarrowfell.Frame;

/// <summary>The game's typed view of the preferences. It can scramble what it stores, though the game never asks.</summary>
public sealed class PrefsBase
{
    /// <summary>
    /// Turning it off again moves nothing back: values saved under substituted keys are then no
    /// longer found.
    /// </summary>
    public bool isEncode;

    /// <summary>With scrambling on, a value still under its plain key moves to the scrambled one when read.</summary>
    public bool checkHas = true;

    public static PrefsBase Instance => PerRun.State<PrefsBase>();

    public bool HasKey(string key) => Prefs.HasKey(StoredKey(key));

    public int getInt(string key, int valdef)
    {
        if (!isEncode)
            return Prefs.GetInt(key, valdef);
        MovePlain(key, () => setInt(key, Prefs.GetInt(key, valdef)));
        // A stored text that Reveal answers with null counts as missing and gives the default.
        return Scrambler.Reveal(Prefs.GetString(StoredKey(key))) ?? valdef;
    }

    public void setInt(string key, int val)
    {
        if (isEncode)
            Prefs.SetString(StoredKey(key), Scrambler.Conceal(val));
        else
            Prefs.SetInt(key, val);
    }

    public float getFloat(string key, float valdef)
    {
        if (!isEncode)
            return Prefs.GetFloat(key, valdef);
        MovePlain(key, () => setFloat(key, Prefs.GetFloat(key, valdef)));
        return Scrambler.Reveal(Prefs.GetString(StoredKey(key))) is { } bits
            ? BitConverter.Int32BitsToSingle(bits)
            : valdef;
    }

    public void setFloat(string key, float val)
    {
        // The float travels as its raw bits, so 1.0 is handed to setInt as 1065353216 and getFloat
        // can restore it exactly.
        if (isEncode)
            setInt(key, BitConverter.SingleToInt32Bits(val));
        else
            Prefs.SetFloat(key, val);
    }

    public string getString(string key, string valdef)
    {
        if (isEncode)
            MovePlain(key, () => setString(key, Prefs.GetString(key, valdef)));
        return Prefs.GetString(StoredKey(key), valdef);
    }

    public void setString(string key, string val) => Prefs.SetString(StoredKey(key), val);

    private string StoredKey(string key) => isEncode ? Scrambler.Substitute(key) : key;

    private void MovePlain(string key, Action storeScrambled)
    {
        // If the substitute equals the plain key, the delete below would remove the value just
        // written.
        if (!checkHas || !Prefs.HasKey(key) || StoredKey(key) == key)
            return;
        // The copy is written before the plain value goes, so a write that throws leaves the old
        // value in place.
        storeScrambled();
        Prefs.DeleteKey(key);
    }
}
