using Nurvela.App;
using Nurvela.Engine;
using Nurvela.Engine.Graphics;
using Nurvela.Engine.Ui;
using Nurvela.People;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    private static readonly Color Warning = Color.FromRgb(255, 196, 150);

    /// <summary>The profile button beside the moon, the panel that lists the people, and the form that makes one.</summary>
    private static ProfilesController BuildProfiles(SceneKit kit, SceneObject canvas, SceneObject mainScreen, GeneralController gc,
        BirthPlaceChooser birthPlace)
    {
        var people = kit.Object("People", canvas);
        people.Rect.Stretch();
        var profiles = people.AddComponent(new ProfilesController { gc = gc, birthPlace = birthPlace });

        var frame = mainScreen.FindChild("MainFrame") ?? mainScreen;
        var (profileButton, buttonText) = kit.Button(frame, "ProfileButton", "Kişiler", 0, 0, 0, 0, profiles.OpenPanel, Palette.Quiet,
            size: Typography.Caption);
        kit.Place(profileButton, At(60, 460, 340, 88), At(60, 508, 250, 88));
        profiles.profileButtonText = buttonText;

        var (panel, card) = kit.Modal(people, "ProfilesPanel", 1180);
        panel.GetComponent<Panel>()!.BackAction = profiles.ClosePanel;
        kit.Label(card, "ProfilesTitle", "Kişiler", 60, 40, 820, 90, 60, TextAlign.Center, bold: true);
        for (var i = 0; i < ProfileBook.MaxProfiles; i++)
        {
            var row = i;
            var y = 150 + i * 118;
            var (use, caption) = kit.Button(card, $"ProfileUse{i}", "", 60, y, 620, 100, () => profiles.UseProfile(row), Palette.Field, size: 38);
            caption.Align = TextAlign.Left;
            var (edit, _) = kit.Button(card, $"ProfileEdit{i}", "Düzenle", 700, y, 180, 100, () => profiles.EditProfile(row), Palette.Quiet, size: 34);
            profiles.rows.Add(new ProfileRow(use, caption, edit));
        }
        profiles.listMessage = kit.Label(card, "ProfilesMessage", "", 60, 870, 820, 150, 36, TextAlign.Center, Palette.MutedText);
        profiles.addButton = kit.Button(card, "ProfileAddButton", "Yeni Kişi", 60, 1030, 400, 110, profiles.NewProfile, Palette.Gold, Palette.GoldText).Button;
        kit.Button(card, "ProfilesCloseButton", "Kapat", 480, 1030, 400, 110, profiles.ClosePanel, Palette.Quiet);
        profiles.panel = panel;

        profiles.form = BuildProfileForm(kit, people, gc, profiles);
        profiles.form.birthPlace = birthPlace;

        var pill = kit.Object("ProfilesNotice", people);
        pill.Rect.TopLeft(Left, 1560, Width, 200);
        pill.AddComponent(new Image { Color = Palette.Modal, CornerRadius = 40, BorderColor = Palette.AccentBorder });
        var noticeText = kit.Label(pill, "ProfilesNoticeText", "", 40, 0, Width - 80, 200, 38, TextAlign.Center);
        profiles.notice = pill.AddComponent(new Toast { text = noticeText, seconds = 6 });
        return profiles;
    }

    private static ProfileForm BuildProfileForm(SceneKit kit, SceneObject parent, GeneralController gc, ProfilesController profiles)
    {
        var (panel, card) = kit.Modal(parent, "ProfileFormPanel", 1460);
        var form = panel.AddComponent(new ProfileForm { gc = gc, profiles = profiles, panel = panel });
        panel.GetComponent<Panel>()!.BackAction = form.Close;
        form.title = kit.Label(card, "ProfileFormTitle", "Yeni Kişi", 60, 36, 820, 90, 58, TextAlign.Center, bold: true);

        kit.Label(card, "ProfileNameLabel", "Ad", 68, 140, 820, 56, 40, bold: true);
        var nameObject = kit.Object("ProfileNameField", card);
        nameObject.Rect.TopLeft(60, 200, 820, 110);
        form.nameField = nameObject.AddComponent(new TextField
        {
            Placeholder = "Adınızı yazın",
            BoxColor = Palette.Field,
            MaxLength = ProfileNames.MaxLength + 20,
            OnSubmit = form.Save,
        });

        kit.Label(card, "ProfileBirthDateLabel", "Doğum Tarihi", 68, 334, 820, 56, 40, bold: true);
        form.dayDropdown = kit.Dropdown(card, "ProfileDayDropdown", "Gün", 60, 394, 250);
        form.monthDropdown = kit.Dropdown(card, "ProfileMonthDropdown", "Ay", 330, 394, 250);
        form.yearDropdown = kit.Dropdown(card, "ProfileYearDropdown", "Yıl", 600, 394, 280);
        kit.Label(card, "ProfileBirthTimeLabel", "Doğum Saati", 68, 546, 820, 56, 40, bold: true);
        form.hourDropdown = kit.Dropdown(card, "ProfileHourDropdown", "Saat", 60, 606, 400);
        form.minuteDropdown = kit.Dropdown(card, "ProfileMinuteDropdown", "Dakika", 480, 606, 400);
        form.burcDropdown = kit.Dropdown(card, "ProfileBurcDropdown", "Burç", 60, 780, 400);
        form.yukselenDropdown = kit.Dropdown(card, "ProfileYukselenDropdown", "Yükselen", 480, 780, 400);
        form.placeDropdown = kit.Dropdown(card, "ProfilePlaceDropdown", "Doğum Yeri", 60, 928, 820, 108);
        kit.Label(card, "ProfileSignHint", "Burç ve yükselen doğum bilgilerinden önerilir; dilerseniz değiştirebilirsiniz.",
            60, 1044, 820, 84, 30, TextAlign.Center, Palette.MutedText);
        form.message = kit.Label(card, "ProfileFormMessage", "", 60, 1128, 820, 64, 36, TextAlign.Center, Warning, bold: true);

        kit.Button(card, "ProfileSaveButton", "Kaydet", 60, 1196, 400, 112, form.Save, Palette.Gold, Palette.GoldText);
        kit.Button(card, "ProfileCancelButton", "Vazgeç", 480, 1196, 400, 112, form.Close, Palette.Quiet);
        form.deleteButton = kit.Button(card, "ProfileDeleteButton", "Bu Kişiyi Sil", 60, 1326, 820, 100, form.Delete,
            Color.FromRgb(120, 40, 64, 230), size: 40).Button.SceneObject;
        return form;
    }
}
