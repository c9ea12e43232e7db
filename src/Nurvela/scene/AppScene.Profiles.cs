/*
 * Builds everything for keeping several people: a button on the main frame, the list of people,
 * the form for one person, the question before deleting and a short notice. BuildProfiles makes
 * the ProfilesController first, because the buttons call its methods, then fills its fields as the
 * controls appear. BuildProfileForm does the same for ProfileForm, which keeps a reference to the
 * controller while the controller keeps the form. Everything but the main button hangs under one
 * "People" object, where later children lie above earlier ones: list, form, question, notice.
 */
using Nurvela.App;
using Nurvela.App.Screens;
using Nurvela.Engine;
using Nurvela.Engine.Ui;
using Nurvela.People;
using Nurvela.People.Screens;
using Nurvela.Ui;

namespace Nurvela.Scenes;

public static partial class AppScene
{
    /// <summary>The profile button beside the moon, the panel that lists the people, and the form that makes one.</summary>
    private static ProfilesController BuildProfiles(SceneKit kit, SceneObject canvas, SceneObject mainFrame, GeneralController gc,
        BirthPlaceChooser birthPlace)
    {
        var people = kit.Object("People", canvas, Placement.Stretch());
        var profiles = people.AddComponent(new ProfilesController { gc = gc, birthPlace = birthPlace });

        // Only the caption is kept, since its text changes with the person; the button itself
        // needs no further handling.
        var (_, buttonText) = kit.Button(mainFrame, "ProfileButton", "Kişiler", (At(60, 460, 340, 88), At(60, 508, 250, 88)), profiles.OpenPanel,
            Role.Quiet, Typography.Caption);
        // A person's name can be longer than the button: it ends in "…" rather than run over the button's edge.
        buttonText.MaxLines = 1;
        profiles.profileButtonText = buttonText;

        // Upright, the people in one column; wide, in two, on a wider and lower card.
        var (panel, veil, card) = kit.Modal(people, "ProfilesPanel", (Placement.Centre(0, 0, 940, 1180), Placement.Centre(0, -WideCardRise, 1640, 830)));
        // Going back does the same as the close button, so there is one way of closing to
        // maintain.
        veil.BackAction = profiles.ClosePanel;
        kit.Label(card, "ProfilesTitle", "Kişiler", (At(60, 40, 820, 90), At(60, 36, 1520, 90)), Typography.Title, TextAlign.Center, Role.Heading,
            bold: true);
        // Makes a row for each possible person at once, with an empty caption; no row is added or
        // removed later in this method, so filling them is the controller's work.
        for (var i = 0; i < ProfileBook.MaxProfiles; i++)
        {
            // A for loop has one i for all its turns, so lambdas capturing it would all pass the
            // final value, ProfileBook.MaxProfiles. The copy gives each row its own index.
            var row = i;
            // Wide, the rows fill the left column from top to bottom, then the right. Row 4 is at
            // y 150 + 4 * 118 = 622 upright, and at x 60 + 1 * 780 = 840, y 150 + 1 * 118 = 268
            // wide. Six rows fit: a seventh would start at 858 upright and meet the message at
            // 870, and wide it would begin at x 1620 on a card 1640 across.
            var (y, wideX, wideY) = (150 + i * 118, 60 + i / 3 * 780, 150 + i % 3 * 118);
            var (use, caption) = kit.Button(card, $"ProfileUse{i}", "", (At(60, y, 620, 100), At(wideX, wideY, 540, 100)), () => profiles.UseProfile(row),
                Role.Field, Typography.Body);
            caption.Align = TextAlign.Left;
            caption.MaxLines = 1;
            var (edit, _) = kit.Button(card, $"ProfileEdit{i}", "Düzenle", (At(700, y, 180, 100), At(wideX + 560, wideY, 180, 100)),
                () => profiles.EditProfile(row), Role.Quiet, Typography.Caption);
            // The position in this list must match the index that the row's two buttons pass to
            // the controller.
            profiles.rows.Add(new ProfileRow(use, caption, edit));
        }
        profiles.listMessage = kit.Label(card, "ProfilesMessage", "", (At(60, 870, 820, 150), At(60, 516, 1520, 140)), Typography.Body,
            TextAlign.Center, Role.Muted);
        profiles.addButton = kit.Button(card, "ProfileAddButton", "Yeni Kişi", (At(60, 1030, 400, 110), At(420, 680, 380, 110)), profiles.NewProfile,
            Role.Gold).Button;
        kit.Button(card, "ProfilesCloseButton", "Kapat", (At(480, 1030, 400, 110), At(840, 680, 380, 110)), profiles.ClosePanel, Role.Quiet);
        profiles.panel = panel;

        // Built after the list, so the form opens above it.
        profiles.form = BuildProfileForm(kit, people, gc, profiles);
        profiles.form.birthPlace = birthPlace;

        // Made last under "People", so the notice can be read over the list, the form and the
        // question.
        var pill = kit.Pill(people, "ProfilesNotice", Placement.BottomCentre(160, 920, 200));
        var noticeText = kit.Label(pill, "ProfilesNoticeText", "", Placement.Stretch(40, 0, 40, 0), Typography.Body, TextAlign.Center);
        profiles.notice = pill.AddComponent(new Toast { text = noticeText, seconds = 6 });
        return profiles;
    }

    private static ProfileForm BuildProfileForm(SceneKit kit, SceneObject parent, GeneralController gc, ProfilesController profiles)
    {
        // Upright, one column; wide, the person's name, date and time on the left, the signs, the place and the buttons on the right.
        var (panel, veil, card) = kit.Modal(parent, "ProfileFormPanel", (Placement.Centre(0, 0, 940, 1460), Placement.Centre(0, -WideCardRise, 1640, 840)));
        // The component comes before the controls because Save, Close and Delete are handed to
        // them as actions; its fields are filled on the way down and are complete only when this
        // method returns.
        var form = panel.AddComponent(new ProfileForm { gc = gc, profiles = profiles, panel = panel });
        veil.BackAction = form.Close;
        form.title = kit.Label(card, "ProfileFormTitle", "Yeni Kişi", (At(60, 36, 820, 90), At(60, 30, 1520, 90)), Typography.Title, TextAlign.Center,
            Role.Heading, bold: true);

        // Takes a single y for both layouts, so it suits only the left column, where the heights
        // are the same upright and wide.
        void Caption(string name, string text, float y) =>
            kit.Label(card, name, text, (At(68, y, 820, 56), At(68, y, 740, 56)), Typography.Body, bold: true);
        Dropdown Field(string name, string caption, Placement upright, Placement wide) => kit.Dropdown(card, name, caption, (upright, wide));

        Caption("ProfileNameLabel", "Ad", 140);
        // The field accepts up to 20 characters more than ProfileNames.MaxLength, so a name
        // reaching Save can be longer than that limit. Submitting the field does the same as the
        // save button.
        form.nameField = kit.TextField(card, "ProfileNameField", new TextField
        {
            Placeholder = "Adınızı yazın",
            MaxLength = ProfileNames.MaxLength + 20,
            ComposesInput = true,
            OnSubmit = form.Save,
        }, (At(60, 200, 820, 110), At(60, 200, 740, 110)));

        Caption("ProfileBirthDateLabel", "Doğum Tarihi", 334);
        // The three lists fill the column exactly: upright 250 + 20 + 250 + 20 + 280 = 820, wide
        // 230 + 15 + 230 + 15 + 250 = 740. Widening one means narrowing another.
        form.dayDropdown = Field("ProfileDayDropdown", "Gün", At(60, 394, 250, 118), At(60, 394, 230, 118));
        form.monthDropdown = Field("ProfileMonthDropdown", "Ay", At(330, 394, 250, 118), At(305, 394, 230, 118));
        form.yearDropdown = Field("ProfileYearDropdown", "Yıl", At(600, 394, 280, 118), At(550, 394, 250, 118));
        Caption("ProfileBirthTimeLabel", "Doğum Saati", 546);
        form.hourDropdown = Field("ProfileHourDropdown", "Saat", At(60, 606, 400, 118), At(60, 606, 360, 118));
        form.minuteDropdown = Field("ProfileMinuteDropdown", "Dakika", At(480, 606, 400, 118), At(440, 606, 360, 118));
        // From here the wide layout moves to the right column, at x 860, and starts again near the
        // top at y 140, while upright the controls go on downwards.
        form.burcDropdown = Field("ProfileBurcDropdown", "Burç", At(60, 780, 400, 118), At(860, 140, 350, 118));
        form.yukselenDropdown = Field("ProfileYukselenDropdown", "Yükselen", At(480, 780, 400, 118), At(1230, 140, 350, 118));
        form.placeDropdown = Field("ProfilePlaceDropdown", "Doğum Yeri", At(60, 928, 820, 108), At(860, 280, 720, 108));
        form.hint = kit.Label(card, "ProfileSignHint", "Burç ve yükselen doğum bilgilerinden önerilir; dilerseniz değiştirebilirsiniz.",
            (At(60, 1044, 820, 84), At(860, 400, 720, 84)), Typography.Caption, TextAlign.Center, Role.Muted).SceneObject;
        // A message takes the hint's place too, so even a long one ends above the buttons.
        form.message = kit.Label(card, "ProfileFormMessage", "", (At(60, 1044, 820, 148), At(860, 400, 720, 160)), Typography.Body, TextAlign.Center,
            Role.Warning, bold: true);
        // Two lines keep the message inside its box, which ends at 1192 upright and 560 wide, just
        // above the buttons at 1196 and 570.
        form.message.MaxLines = 2;

        kit.Button(card, "ProfileSaveButton", "Kaydet", (At(60, 1196, 400, 112), At(860, 570, 350, 112)), form.Save, Role.Gold);
        kit.Button(card, "ProfileCancelButton", "Vazgeç", (At(480, 1196, 400, 112), At(1230, 570, 350, 112)), form.Close, Role.Quiet);
        // The scene object is kept, not the button, as with the hint, so the form can show or hide
        // the whole control.
        form.deleteButton = kit.Button(card, "ProfileDeleteButton", "Bu Kişiyi Sil", (At(60, 1326, 820, 100), At(860, 700, 720, 100)), form.Delete,
            Role.Danger, Typography.Body).Button.SceneObject;

        // The question before a person is deleted, over the form, as the one before quitting is over the app.
        var (confirm, confirmVeil, confirmCard) = kit.Modal(parent, "ProfileDeleteConfirmPanel", SceneKit.ModalCard(480));
        // Going back counts as "no": it takes the same path as the cancel button and leaves the
        // person in place.
        confirmVeil.BackAction = form.CancelDelete;
        form.deleteQuestion = kit.Label(confirmCard, "ProfileDeleteQuestion", "", At(60, 50, 820, 190), Typography.Heading, TextAlign.Center,
            Role.Heading, bold: true);
        // The question is filled in later, so its length is not known here; two lines keep it in
        // the box that ends at 240, above the buttons at 290.
        form.deleteQuestion.MaxLines = 2;
        kit.Button(confirmCard, "ProfileDeleteYesButton", "Sil", At(60, 290, 400, 124), form.ConfirmDelete, Role.Danger);
        kit.Button(confirmCard, "ProfileDeleteNoButton", "Vazgeç", At(480, 290, 400, 124), form.CancelDelete);
        // The question starts closed. The form's own panel is not switched off here; the form
        // holds it in its panel field.
        confirm.SetActive(false);
        form.deleteConfirm = confirm;
        return form;
    }
}
