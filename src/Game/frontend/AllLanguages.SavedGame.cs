/*
 * Supplies the wording of a start-up notice about the save: one heading, three alternative bodies
 * and one button label, each in eleven languages. The bodies stand for different outcomes, from
 * losing part of the data to starting afresh, so the caller has to pick the one that matches what
 * loading really did. Show can put any of them on a label, with the current language's entry and
 * font. It sets the text once, so a label already filled needs another call after a change of
 * language.
 */
namespace Zelvorine.Game.Frontend;

/// <summary>The notice shown once when the saved game found at start-up was damaged or belonged to another device.</summary>
public static partial class AllLanguages
{
    /// <summary>
    /// Names no cause, so the same heading fits above the damaged, foreign and unreadable bodies
    /// alike.
    /// </summary>
    public static readonly IReadOnlyList<string> saveNoticeTitle = Texts(
        en: "SAVED GAME",
        ru: "СОХРАНЕНИЕ",
        fr: "SAUVEGARDE",
        de: "SPIELSTAND",
        es: "PARTIDA GUARDADA",
        pt: "JOGO SALVO",
        ar: "اللعبة المحفوظة",
        ja: "セーブデータ",
        ko: "저장된 게임",
        zh: "游戏存档",
        vi: "DỮ LIỆU ĐÃ LƯU");

    /// <summary>
    /// The only body under which play goes on with the old progress. It promises that the rest was
    /// kept, so it is wrong wherever a new game was started instead.
    /// </summary>
    public static readonly IReadOnlyList<string> saveNoticeDamaged = Texts(
        en: "Part of your saved game could not be read. Everything else was kept.",
        ru: "Часть сохранения не удалось прочитать. Всё остальное сохранено.",
        fr: "Une partie de votre sauvegarde n'a pas pu être lue. Tout le reste a été conservé.",
        de: "Ein Teil deines Spielstands war nicht lesbar. Alles andere ist erhalten.",
        es: "No se pudo leer parte de tu partida guardada. Todo lo demás se ha conservado.",
        pt: "Parte do seu jogo salvo não pôde ser lida. Todo o resto foi mantido.",
        ar: "تعذرت قراءة جزء من لعبتك المحفوظة. تم الاحتفاظ بكل ما عداه.",
        ja: "セーブデータの一部を読み込めませんでした。それ以外はすべて残っています。",
        ko: "저장된 게임의 일부를 읽을 수 없었습니다. 나머지는 모두 보존되었습니다.",
        zh: "部分游戏存档无法读取，其余内容均已保留。",
        vi: "Không đọc được một phần dữ liệu đã lưu. Mọi thứ khác vẫn được giữ lại.");

    /// <summary>
    /// Promises that the other computer's save was put aside, not deleted. Its second sentence
    /// matches that of saveNoticeUnreadable in every language, so reword the two together.
    /// </summary>
    public static readonly IReadOnlyList<string> saveNoticeForeign = Texts(
        en: "This saved game belongs to another computer. It was kept aside and a new game begins.",
        ru: "Это сохранение сделано на другом компьютере. Оно отложено, начинается новая игра.",
        fr: "Cette sauvegarde vient d'un autre ordinateur. Elle a été mise de côté et une nouvelle partie commence.",
        de: "Dieser Spielstand stammt von einem anderen Computer. Er wurde beiseitegelegt, ein neues Spiel beginnt.",
        es: "Esta partida guardada es de otro ordenador. Se ha apartado y comienza una partida nueva.",
        pt: "Este jogo salvo pertence a outro computador. Ele foi guardado à parte e um novo jogo começa.",
        ar: "هذه اللعبة المحفوظة من حاسوب آخر. تم الاحتفاظ بها جانبًا وتبدأ لعبة جديدة.",
        ja: "このセーブデータは別のコンピューターのものです。別に保管し、新しいゲームを始めます。",
        ko: "이 저장된 게임은 다른 컴퓨터의 것입니다. 따로 보관하고 새 게임을 시작합니다.",
        zh: "此存档来自另一台电脑。它已另行保存，新游戏开始。",
        vi: "Dữ liệu đã lưu này thuộc về máy tính khác. Nó được cất riêng và một trò chơi mới bắt đầu.");

    /// <summary>
    /// For a save of which nothing could be used; a partial loss belongs to saveNoticeDamaged.
    /// </summary>
    public static readonly IReadOnlyList<string> saveNoticeUnreadable = Texts(
        en: "Your saved game could not be read. It was kept aside and a new game begins.",
        ru: "Сохранение не удалось прочитать. Оно отложено, начинается новая игра.",
        fr: "Votre sauvegarde n'a pas pu être lue. Elle a été mise de côté et une nouvelle partie commence.",
        de: "Dein Spielstand war nicht lesbar. Er wurde beiseitegelegt, ein neues Spiel beginnt.",
        es: "No se pudo leer tu partida guardada. Se ha apartado y comienza una partida nueva.",
        pt: "Seu jogo salvo não pôde ser lido. Ele foi guardado à parte e um novo jogo começa.",
        ar: "تعذرت قراءة لعبتك المحفوظة. تم الاحتفاظ بها جانبًا وتبدأ لعبة جديدة.",
        ja: "セーブデータを読み込めませんでした。別に保管し、新しいゲームを始めます。",
        ko: "저장된 게임을 읽을 수 없었습니다. 따로 보관하고 새 게임을 시작합니다.",
        zh: "无法读取游戏存档。它已另行保存，新游戏开始。",
        vi: "Không đọc được dữ liệu đã lưu. Nó được cất riêng và một trò chơi mới bắt đầu.");

    /// <summary>
    /// Separate from playBonusButton, whose wording differs in some languages: Spanish has "OK"
    /// here but "ACEPTAR" there.
    /// </summary>
    public static readonly IReadOnlyList<string> saveNoticeButton = Texts(
        en: "OK",
        ru: "OK",
        fr: "OK",
        de: "OK",
        es: "OK",
        pt: "OK",
        ar: "حسنًا",
        ja: "OK",
        ko: "확인",
        zh: "确定",
        vi: "OK");
}
