using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Frontend;

/// <summary>
/// The first hero of a new campaign: class, gender and name, the abilities' tooltip, and Next, which on
/// the very first run asks whether to skip the tutorial.
/// </summary>
public sealed class MainMenuNewHero
{
    public const float GenderSeconds = 0.5f;
    public const int NameLength = 20;

    static readonly Vector2 FrontPlace = Vector2.Zero;
    static readonly Vector2 BackPlace = new(-75, 20);
    const float BackScale = 0.75f;
    const float BackVeil = 0.6431373f;

    readonly MainMenu menu;

    /// <summary>The gender flip under way, stopped by a new one so an old one cannot hide the new front.</summary>
    SequenceHandle? genderFlip;

    public MainMenuNewHero(MainMenu menu, MainMenuNewHeroView view)
    {
        this.menu = menu;
        View = view;
        // The save keeps the hero's fields apart with ";", so a name can never hold one.
        view.characterNameInput.Accepts = c => c != ';';
        view.characterNameInput.MaxLength = NameLength;
        view.characterNameInput.Changed += OnEditingCharacterNameOnCharacterEditor;
        for (var i = 0; i < view.charClassesContent.Children.Count; i++)
        {
            var classNumber = i;
            ((Button)view.charClassesContent.Child(i)).Clicked += () => SelectClass(classNumber);
        }
        for (var i = 0; i < view.Skills.Count; i++)
        {
            var skill = i;
            view.Skills[i].Pointer += e => PointerOnSkill(skill, e);
        }
        view.ButtonRandomName.Clicked += PressRandomName;
        view.ButtonChangeGender.Clicked += ChangeGender;
        view.ButtonBack.Clicked += BackToMainMenu;
        view.ButtonNextCharSelect.Clicked += () => SetDifficultyPanelAndSaveSlot(false);
        view.SkipTutorialPanel.Yes.Clicked += SkipTutorialPressYes;
        view.SkipTutorialPanel.No.Clicked += SkipTutorialPressNo;
        view.infoSelectCharPanel.Close.Clicked += CloseInfoSelectCharPanel;
    }

    public MainMenuNewHeroView View { get; }

    /// <summary>Class id of the hero being made, 0 to 11.</summary>
    public int currentClassSelected;

    /// <summary>0 the man, 1 the woman; the hero's skin in the hand-over.</summary>
    public int currentSkinSelected;

    /// <summary>The hero's name, a copy of the name field's text.</summary>
    public string characterName = "";

    public void AddTooltip(Canvas canvas) => canvas.AddOnTop(View.abilitiesTooltip);

    public void PressStartNewGame()
    {
        menu.PlayClickSound();
        menu.Animation.OpenPanelWithAnimationScale(View);
        SetRandomName();
        menu.Buttons.Hide();
    }

    public void SelectClass(int classNumber)
    {
        menu.PlayClickSound();
        DisableAnySelectedClass();
        currentClassSelected = classNumber;
        SetSelectedClass(classNumber);
    }

    public void DisableAnySelectedClass()
    {
        foreach (var entry in View.charClassesContent.Children) SelectionFrame(entry).Hide();
    }

    /// <summary>Shows a class: portraits in the gender's places, a new name, the class's texts and abilities.</summary>
    public void SetSelectedClass(int selectedClass)
    {
        if (ClassTexts.Of(selectedClass) is not { } texts) return;
        if ((uint)selectedClass < (uint)View.charClassesContent.Children.Count)
            SelectionFrame(View.charClassesContent.Child(selectedClass)).Show();
        var (front, back) = currentSkinSelected == 0 ? (View.classCharMale, View.classCharFemale) : (View.classCharFemale, View.classCharMale);
        Place(front, FrontPlace, 1f, 0f);
        Place(back, BackPlace, BackScale, BackVeil);
        View.Stage.SetChildIndex(front, 1);
        // At rest only the chosen gender's portrait shows; the other one is there only while they swap.
        front.Show();
        back.Hide();
        SetRandomName();

        View.classCharMale.Picture.Look = new Look(texts.PortraitSprite(0));
        View.classCharFemale.Picture.Look = new Look(texts.PortraitSprite(1));
        RefreshClassTexts();
        for (var n = 0; n < View.Skills.Count; n++) MainMenuNewHeroView.SkillIcon(View.Skills[n]).Look = new Look(texts.AbilitySprite(n));
        View.ButtonNextCharSelect.Show();
        View.InfoOnCharacterPanel.Show();
    }

    /// <summary>The class's name and description in the current language.</summary>
    public void RefreshClassTexts()
    {
        if (ClassTexts.Of(currentClassSelected) is not { } texts) return;
        View.classNameChar.Style = View.classNameChar.Style.With(texts.NameColour);
        View.classNameChar.Text = menu.Texts.GetLocalizedValue(texts.NameKey);
        View.classDesc.Text = menu.Texts.GetLocalizedValue(texts.DescriptionKey);
    }

    public void BackToMainMenu()
    {
        menu.PlayCloseSound();
        menu.Buttons.Show();
        menu.Animation.ClosePanelWithAnimationScale(View);
        menu.Animation.ClosePanelWithAnimationScale(View.infoSelectCharPanel);
        // An unanswered tutorial question is asked again by the next Next, not left standing.
        View.SkipTutorialPanel.Hide();
        View.ButtonNextCharSelect.Show();
    }

    public void ChangeGender()
    {
        menu.PlayClickSound();
        currentSkinSelected = currentSkinSelected == 1 ? 0 : 1;
        SetRandomName();
        genderFlip?.Stop();
        genderFlip = menu.Scene.Sequences.Start(SetChangeGenderAnimation(currentSkinSelected), name: nameof(SetChangeGenderAnimation));
    }

    /// <summary>The chosen gender's portrait comes forward and the other steps back into the veil, then leaves.</summary>
    public IEnumerator<Wait> SetChangeGenderAnimation(int currentSkin)
    {
        var (front, back) = currentSkin == 0 ? (View.classCharMale, View.classCharFemale) : (View.classCharFemale, View.classCharMale);
        var tweens = menu.Scene.Tweens;
        Place(front, BackPlace, BackScale, BackVeil);
        Place(back, FrontPlace, 1f, 0f);
        front.Show();
        back.Show();
        tweens.Move(front, FrontPlace, GenderSeconds);
        tweens.Scale(front, 1f, GenderSeconds);
        tweens.Fade(front.Veil, 0f, GenderSeconds, AlphaScope.OwnPicture);
        tweens.Move(back, BackPlace, GenderSeconds);
        tweens.Scale(back, BackScale, GenderSeconds);
        tweens.Fade(back.Veil, BackVeil, GenderSeconds, AlphaScope.OwnPicture);
        yield return Wait.Seconds(GenderSeconds / 2);
        View.Stage.SetChildIndex(front, 1);
        yield return Wait.Seconds(GenderSeconds / 2);
        back.Hide();
    }

    public void PressRandomName()
    {
        menu.PlayClickSound();
        SetRandomName();
    }

    /// <summary>Follows the name field; the argument is not needed, the field is read.</summary>
    public void OnEditingCharacterNameOnCharacterEditor(string thisName) => characterName = View.characterNameInput.Text;

    public void CloseInfoSelectCharPanel()
    {
        menu.PlayClickSound();
        menu.Animation.ClosePanelWithAnimationScale(View.infoSelectCharPanel);
    }

    /// <summary>The name of ability <paramref name="abilityNumber"/> of the class shown.</summary>
    public string GetAbilityName(int abilityNumber) => ClassTexts.GetAbilityName(menu.Texts, currentClassSelected, abilityNumber);

    public string GetAbilityDesc(int abilityNumber) => ClassTexts.GetAbilityDesc(menu.Texts, currentClassSelected, abilityNumber);

    /// <summary>Next. On the first run it first asks whether to skip the tutorial, unless told to go on.</summary>
    public void SetDifficultyPanelAndSaveSlot(bool canPunchThrough)
    {
        menu.PlayClickSound();
        if (menu.firstTime && !canPunchThrough)
        {
            View.ButtonNextCharSelect.Hide();
            menu.Animation.OpenPanelWithAnimationScale(View.SkipTutorialPanel);
            return;
        }
        menu.Animation.ClosePanelWithAnimationScale(View);
        menu.Slots.OpenDifficultyPanel();
        if (menu.firstTime) menu.Animation.ClosePanelWithAnimationScale(View.infoSelectCharPanel);
    }

    public void SkipTutorialPressYes()
    {
        View.SkipTutorialPanel.Hide();
        menu.willDisplayTutorial = false;
        SetDifficultyPanelAndSaveSlot(true);
        View.ButtonNextCharSelect.Show();
    }

    /// <summary>Keeping the tutorial is an answer too: it goes on to the difficulty, with the tutorial.</summary>
    public void SkipTutorialPressNo()
    {
        View.SkipTutorialPanel.Hide();
        menu.willDisplayTutorial = true;
        SetDifficultyPanelAndSaveSlot(true);
        View.ButtonNextCharSelect.Show();
    }

    /// <summary>The value of "customMainChar": class id, ";", skin, ";", name.</summary>
    public string GetStartingInfoSaveFormat() =>
        RecordText.Int(currentClassSelected) + ";" + RecordText.Int(currentSkinSelected) + ";" + characterName;

    void SetRandomName()
    {
        var random = menu.Scene.Services.Random;
        View.characterNameInput.Text = currentSkinSelected == 0 ? HeroNames.RandomMale(random) : HeroNames.RandomFemale(random);
        // Setting the field from code tells nobody, so the copy is taken here.
        OnEditingCharacterNameOnCharacterEditor(View.characterNameInput.Text);
    }

    void PointerOnSkill(int skill, PointerEvent e)
    {
        var tooltip = View.abilitiesTooltip;
        switch (e.Kind)
        {
            case PointerEventKind.Enter:
                tooltip.ShowAt(SkillTooltip(skill), e.Position);
                break;
            case PointerEventKind.Exit:
                tooltip.Hide();
                break;
        }
    }

    /// <summary>The ability's name in the tooltip's accent over its short description.</summary>
    public string SkillTooltip(int skill) => "<color=#b0302a>" + GetAbilityName(skill) + "</color>\n" + GetAbilityDesc(skill);

    static Image SelectionFrame(Node entry) => (Image)entry.Child(2);

    static void Place(MainMenuPortrait portrait, Vector2 at, float scale, float veil)
    {
        portrait.Position = at;
        portrait.Scale = new Vector2(scale);
        portrait.Veil.Tint = new Rgba(0, 0, 0, veil);
    }
}
