/*
 * Gives the result, rating, story, loading, credits and level screens their widgets, tying each
 * name to a picture or a text style and, unless it is centred, to offsets. All gathers them into a
 * new array on every call. Shared styles are varied through with-expressions, which copy, so no
 * entry can alter the look of another.
 */
using DosBandos.Content.Widgets.Art;
using DosBandos.Content.Widgets.Drawings;
using static DosBandos.Content.Widgets.Screens.Blueprints;

namespace DosBandos.Content.Widgets.Screens;

/// <summary>The screens that are only read: results, briefings, records, credits and the rating request.</summary>
static class NoticeWidgets
{
    /// <summary>
    /// Starts at the top of its box and runs down; a centred style would shift the first line
    /// whenever the text grew.
    /// </summary>
    static readonly TextStyle Story = new(38, TextStyle.TopLeft, Bold: false, Outlined: true);
    /// <summary>
    /// The best time is derived from this and changes the ink alone, so both times keep one size
    /// and alignment.
    /// </summary>
    static readonly TextStyle Time = new(34, TextStyle.Centre);

    /// <summary>
    /// Each entry is a function that makes its widget when called, as SplashCanvas calls its own,
    /// so this array holds no widgets yet.
    /// </summary>
    public static Blueprint[] All() =>
    [
        Centred("ImagenFase2AvionRoto", Backdrops.Defeat()),
        CentredText("TextoFase2WhatHappen", TextStyle.Message with { Size = 54 }, 1300, 200),

        Centred("ImagenGeneral", Backdrops.Victory()),
        Image("ImagenMedallaFase3Bronce", Medals.Large(Medals.Bronze), 8, -76),
        Image("ImagenMedallaFase3Plata", Medals.Large(Medals.Silver), 8, -76),
        Image("ImagenMedallaFase3Oro", Medals.Large(Medals.Gold), 8, -76),
        Rank("General"),
        Rank("Coronel"),
        Rank("Teniente"),
        Text("TextoFase3CombatTime", Time, -140, -14, 720, 50),
        Text("TextoFase3BestTime", Time with { Ink = Ink.Amber }, -140, -22, 720, 50),
        Text("TextoFase3NewBestTime", TextStyle.Heading with { Size = 44 }, 30, -50, 420, 130),

        CentredText("TextoPleaseRate", TextStyle.Message, 1100, 280),
        Centred("ImagenBotonSi", Plates.Lit(180, 100)),
        Centred("ImagenBotonNo", Plates.Panel(180, 100)),
        CentredText("TextoBotonSi", new TextStyle(68, TextStyle.Centre, Ink.Charcoal), 150, 70),
        CentredText("TextoBotonNo", new TextStyle(68, TextStyle.Centre), 150, 70),

        // It ends above the backdrop's sun, on which it couldn't be read.
        Text("TextoIntroRecortado", Story, 0, -420, 1100, 420),
        CentredText("TextoLoading", TextStyle.Heading, 1000, 120),

        Centred("ImagenPapelViejo", MenuArt.OldPaper()),
        Text("TextoCreditos", new TextStyle(34, TextStyle.Centre, "#33281a", Bold: false), -90, -100, 760, 600),

        Text("TextoFase102NombreNivel", TextStyle.Heading with { Size = 68 }, -500, -30, 1000, 100),
        Text("TextoFase102LastTime", TextStyle.Message with { Size = 40, Alignment = TextStyle.Left }, 0, -28, 900, 56),
        Text("TextoFase102BestTime", TextStyle.Message with { Size = 40, Alignment = TextStyle.Left }, 0, -28, 900, 56),
    ];

    /// <summary>
    /// Puts the rank after a fixed prefix: "Coronel" gives "TextoFase3Coronel". The ranks share one
    /// box, so they lie over one another, as the medals do.
    /// </summary>
    static Blueprint Rank(string rank) => Text($"TextoFase3{rank}", TextStyle.Heading, -670, -40, 1300, 170);
}
