using Nurvela.App.Screens;
using Nurvela.Astro;
using Nurvela.Sky;
using Nurvela.Ui;

namespace Nurvela.App;

/// <summary>
/// The main screen's entry: the birth moment, place, sun sign and ascendant its drop-downs stand for, read as a
/// request and written from a person's data. This is the one place where values become drop-down positions and
/// back. Until the user picks a sign by hand (or a person's sign is entered), the signs follow the birth data.
/// </summary>
public sealed partial class GeneralController
{
    /// <summary>The birth-place chooser beside the drop-downs; the scene sets it.</summary>
    public BirthPlaceChooser? birthPlace;

    private bool entering;
    private bool burcByHand;
    private bool yukselenByHand;

    // The entry is kept in its own file as the user changes it; what start-up itself puts there is not written back.
    private EntryStore? entryStore;
    private bool entryWatched;
    private bool entryChanged;

    /// <summary>The birth moment the drop-downs show.</summary>
    public BirthMoment EnteredBirth => new(At(dogumYiliList, dogumYiliDropdown.Value), At(dogumAyiList, dogumAyiDropdown.Value),
        At(dogumGunuList, dogumGunuDropdown.Value), At(dogumSaatiList, dogumSaatiDropdown.Value), At(dogumDakikasiList, dogumDakikasiDropdown.Value));

    public Province? EnteredPlace => birthPlace?.Chosen;

    public Sign EnteredBurc => Sign.TryAt(burcDropdown.Value, out var sign) ? sign : default;

    public Sign EnteredYukselen => Sign.TryAt(yukselenDropdown.Value, out var sign) ? sign : default;

    /// <summary>A request of <paramref name="falTipi"/> for today from what the main screen shows.</summary>
    public ReadingRequest EnteredRequest(int falTipi) =>
        new(falTipi, currentDate, EnteredBirth, EnteredPlace, EnteredBurc, EnteredYukselen);

    /// <summary>
    /// The request a saved record stands for: its positions read through the lists, the place the main screen
    /// shows (save.dat has none). False when a position lies outside its list.
    /// </summary>
    public bool TryRequestOf(HistoryState saved, int falTipi, out ReadingRequest request)
    {
        request = null!;
        if (!saved.BirthPositionsValid(dogumYiliList.Length) || !Sign.TryAt(saved.burc, out var burc)
            || !Sign.TryAt(saved.yukselen, out var yukselen)) return false;
        var birth = new BirthMoment(dogumYiliList[saved.dogumYili], dogumAyiList[saved.dogumAyi], dogumGunuList[saved.dogumGunu],
            dogumSaatiList[saved.dogumSaati], dogumDakikasiList[saved.dogumDakikasi]);
        request = new ReadingRequest(falTipi, currentDate, birth, EnteredPlace, burc, yukselen);
        return true;
    }

    /// <summary>
    /// Shows a person's birth data, signs and (when known) place in the drop-downs. Their signs count as chosen,
    /// so no proposal replaces them. A person born before the list's oldest year gets their year offered at the
    /// list's end (the list moves on every New Year); a year after the current one leaves the year as it is: false then.
    /// </summary>
    public bool Enter(BirthMoment birth, Sign burc, Sign yukselen, string? placeName)
    {
        var fits = Show(birth, burc, yukselen, placeName);
        (burcByHand, yukselenByHand) = (true, true);
        return fits;
    }

    /// <summary>The entry of the last run, when giris.json holds one: shown with the signs' own by-hand marks.</summary>
    private void RestoreEntry()
    {
        entryStore = new EntryStore(Scene.Services.DataFolder.Path, Scene.Log);
        if (entryStore.Load(Scene.Clock.Now) is not { } entry) return;
        Show(entry.Birth, entry.Burc, entry.Yukselen, placeName: null);
        (burcByHand, yukselenByHand) = (entry.BurcByHand, entry.YukselenByHand);
    }

    /// <summary>Writes the entry once a frame at most, after a change the user (or a return to the main screen) made.</summary>
    private void KeepEntry()
    {
        if (!entryWatched)
        {
            (entryWatched, entryChanged) = (true, false);
            return;
        }
        if (!entryChanged) return;
        entryChanged = false;
        entryStore?.Save(new EntryRecord(EnteredBirth, EnteredBurc, EnteredYukselen, burcByHand, yukselenByHand));
    }

    private bool Show(BirthMoment birth, Sign burc, Sign yukselen, string? placeName)
    {
        var year = Array.IndexOf(dogumYiliList, birth.Year);
        if (year < 0 && dogumYiliList.Length > 0 && birth.Year is > 0 and var older && older < dogumYiliList[^1])
        {
            dogumYiliList = [.. dogumYiliList, older];
            dogumYiliDropdown.AddOptions([older.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            year = dogumYiliList.Length - 1;
        }
        entering = true;
        try
        {
            if (year >= 0) dogumYiliDropdown.Value = year;
            dogumAyiDropdown.Value = birth.Month - 1;
            dogumGunuDropdown.Value = birth.Day - 1;
            dogumSaatiDropdown.Value = birth.Hour;
            dogumDakikasiDropdown.Value = birth.Minute;
            burcDropdown.Value = burc.Position;
            yukselenDropdown.Value = yukselen.Position;
            // A place the list does not know (an older file, a hand edit) leaves the chosen one as it is.
            if (birthPlace is not null && BirthPlaceChooser.RowOf(placeName) is > 0 and var row) birthPlace.dropdown.Value = row;
        }
        finally
        {
            entering = false;
        }
        return year >= 0;
    }

    /// <summary>The drop-downs' reactions: birth data and place propose the signs, a sign picked by hand stays.</summary>
    private void WireEntry()
    {
        foreach (var birth in new[] { dogumYiliDropdown, dogumAyiDropdown, dogumGunuDropdown, dogumSaatiDropdown, dogumDakikasiDropdown })
            birth.OnValueChanged = _ =>
            {
                entryChanged = true;
                ProposeSigns();
            };
        burcDropdown.OnValueChanged = _ =>
        {
            entryChanged = true;
            burcByHand |= !entering;
        };
        yukselenDropdown.OnValueChanged = _ =>
        {
            entryChanged = true;
            yukselenByHand |= !entering;
        };
        if (birthPlace is not null) birthPlace.Changed += ProposeSigns;
    }

    private void ProposeSigns()
    {
        var birth = EnteredBirth;
        // A day the month does not have (31 Şubat) has no sky and no place in the tables: the signs shown stay as they
        // were, as the birth chart refuses such a day with its message.
        if (entering || !birth.Exists) return;
        entering = true;
        try
        {
            if (!burcByHand) burcDropdown.Value = SignProposal.Burc(birth).Position;
            if (!yukselenByHand) yukselenDropdown.Value = SignProposal.Yukselen(birth, EnteredPlace).Position;
        }
        finally
        {
            entering = false;
        }
    }

    private static int At(int[] list, int position) => position >= 0 && position < list.Length ? list[position] : 0;
}
