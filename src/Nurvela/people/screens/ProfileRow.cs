using Nurvela.Engine.Ui;

namespace Nurvela.People.Screens;

/// <summary>One row of the profile panel: the button that puts a person in use, and the one that edits them.</summary>
public sealed record ProfileRow(Button Use, Label Caption, Button Edit);
