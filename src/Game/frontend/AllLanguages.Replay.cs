namespace Zelvorine.Game.Frontend;

/// <summary>Texts of watching a recorded run again.</summary>
public static partial class AllLanguages
{
    /// <summary>The badge over a replayed run, and the ranking page's button that plays the best run again.</summary>
    public static readonly IReadOnlyList<string> playReplay = Texts(
        en: "REPLAY",
        ru: "ПОВТОР",
        fr: "REPLAY",
        de: "WIEDERHOLUNG",
        es: "REPETICIÓN",
        pt: "REPLAY",
        ar: "إعادة",
        ja: "リプレイ",
        ko: "리플레이",
        zh: "回放",
        vi: "XEM LẠI");

    /// <summary>A replay that did not end where its run ended, and stopped.</summary>
    public static readonly IReadOnlyList<string> playReplayDrifted = Texts(
        en: "THE REPLAY WENT ITS OWN WAY AND STOPPED",
        ru: "ПОВТОР ПОШЁЛ НЕ ТАК И ОСТАНОВЛЕН",
        fr: "LE REPLAY A DÉVIÉ ET S'EST ARRÊTÉ",
        de: "DIE WIEDERHOLUNG WICH AB UND WURDE BEENDET",
        es: "LA REPETICIÓN SE DESVIÓ Y SE DETUVO",
        pt: "O REPLAY SE DESVIOU E PAROU",
        ar: "انحرفت الإعادة وتوقفت",
        ja: "リプレイがずれたため停止しました",
        ko: "리플레이가 어긋나서 멈췄습니다",
        zh: "回放出现偏差，已停止",
        vi: "BẢN XEM LẠI BỊ LỆCH NÊN ĐÃ DỪNG");

    /// <summary>A record made by another version or tuning of the game, which this one cannot play.</summary>
    public static readonly IReadOnlyList<string> playReplayRefused = Texts(
        en: "THIS REPLAY IS FROM ANOTHER VERSION OF THE GAME",
        ru: "ЭТОТ ПОВТОР ИЗ ДРУГОЙ ВЕРСИИ ИГРЫ",
        fr: "CE REPLAY VIENT D'UNE AUTRE VERSION DU JEU",
        de: "DIESE WIEDERHOLUNG STAMMT AUS EINER ANDEREN VERSION",
        es: "ESTA REPETICIÓN ES DE OTRA VERSIÓN DEL JUEGO",
        pt: "ESTE REPLAY É DE OUTRA VERSÃO DO JOGO",
        ar: "هذه الإعادة من إصدار آخر من اللعبة",
        ja: "このリプレイは別のバージョンのものです",
        ko: "다른 버전의 리플레이입니다",
        zh: "此回放来自游戏的其他版本",
        vi: "BẢN XEM LẠI NÀY TỪ PHIÊN BẢN KHÁC");

    /// <summary>No run has been kept to watch yet.</summary>
    public static readonly IReadOnlyList<string> playReplayNone = Texts(
        en: "NO REPLAY YET: PLAY A RUN FIRST",
        ru: "ПОВТОРОВ ЕЩЁ НЕТ: СЫГРАЙТЕ ЗАБЕГ",
        fr: "PAS ENCORE DE REPLAY : FAITES UNE COURSE",
        de: "NOCH KEINE WIEDERHOLUNG: ERST EINEN LAUF SPIELEN",
        es: "AÚN NO HAY REPETICIÓN: JUEGA UNA CARRERA",
        pt: "AINDA SEM REPLAY: JOGUE UMA CORRIDA",
        ar: "لا توجد إعادة بعد: العب جولة أولاً",
        ja: "リプレイはまだありません",
        ko: "아직 리플레이가 없습니다",
        zh: "还没有回放：先跑一局",
        vi: "CHƯA CÓ BẢN XEM LẠI: HÃY CHẠY TRƯỚC");
}
