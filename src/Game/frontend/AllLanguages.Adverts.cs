/*
 * Holds the wording of the reward break and of the consent question as static lists, built once
 * when the class is initialised and not reassigned afterwards. Each list comes from one Texts call
 * whose arguments are named by language code, so their order in the call doesn't matter, but a
 * string under the wrong code would reach the wrong players. The strings carry no placeholders:
 * the countdown line ends before the number, and the seconds have to be shown separately. Some
 * lines are promises to the player, namely that skipping earns nothing and that nothing is sent
 * anywhere, so a change in that behaviour needs new wording in all eleven languages.
 */
namespace Zelvorine.Game.Frontend;

/// <summary>Texts of the reward break and of the question about it.</summary>
public static partial class AllLanguages
{
    /// <summary>Title of the reward break's card.</summary>
    public static readonly IReadOnlyList<string> adBreakTitle = Texts(
        en: "SHORT BREAK",
        ru: "КОРОТКИЙ ПЕРЕРЫВ",
        fr: "PETITE PAUSE",
        de: "KURZE PAUSE",
        es: "PAUSA CORTA",
        pt: "PAUSA CURTA",
        ar: "استراحة قصيرة",
        ja: "ひと休み",
        ko: "잠깐 휴식",
        zh: "休息一下",
        vi: "NGHỈ GIẢI LAO");

    /// <summary>Above the seconds still to wait for the reward.</summary>
    public static readonly IReadOnlyList<string> adBreakRewardIn = Texts(
        en: "Your reward in",
        ru: "Награда через",
        fr: "Votre récompense dans",
        de: "Deine Belohnung in",
        es: "Tu recompensa en",
        pt: "Sua recompensa em",
        ar: "مكافأتك خلال",
        ja: "ごほうびまで",
        ko: "보상까지",
        zh: "奖励倒计时",
        vi: "Phần thưởng sau");

    /// <summary>The skip button's caption.</summary>
    public static readonly IReadOnlyList<string> adBreakSkip = Texts(
        en: "SKIP",
        ru: "ПРОПУСТИТЬ",
        fr: "PASSER",
        de: "ÜBERSPRINGEN",
        es: "SALTAR",
        pt: "PULAR",
        ar: "تخطي",
        ja: "スキップ",
        ko: "건너뛰기",
        zh: "跳过",
        vi: "BỎ QUA");

    /// <summary>Under the skip button: skipping gives nothing.</summary>
    public static readonly IReadOnlyList<string> adBreakSkipNote = Texts(
        en: "Skipping gives no reward",
        ru: "Без награды при пропуске",
        fr: "Passer ne donne aucune récompense",
        de: "Überspringen gibt keine Belohnung",
        es: "Si saltas, no hay recompensa",
        pt: "Pular não dá recompensa",
        ar: "التخطي بدون مكافأة",
        ja: "スキップすると、ごほうびはありません",
        ko: "건너뛰면 보상이 없습니다",
        zh: "跳过将没有奖励",
        vi: "Bỏ qua sẽ không có thưởng");

    /// <summary>Title of the question asked once about the reward breaks.</summary>
    public static readonly IReadOnlyList<string> adConsentTitle = Texts(
        en: "REWARD BREAKS",
        ru: "ПЕРЕРЫВЫ С НАГРАДОЙ",
        fr: "PAUSES RÉCOMPENSÉES",
        de: "PAUSEN MIT BELOHNUNG",
        es: "PAUSAS CON PREMIO",
        pt: "PAUSAS COM PRÊMIO",
        ar: "استراحات المكافأة",
        ja: "ごほうび休憩",
        ko: "보상 휴식",
        zh: "奖励休息",
        vi: "NGHỈ NHẬN THƯỞNG");

    /// <summary>The question itself.</summary>
    public static readonly IReadOnlyList<string> adConsentText = Texts(
        en: "A short break with a game tip can earn you rewards. May the breaks pick their tips from what you have in the game? Nothing is sent anywhere.",
        ru: "Короткий перерыв с подсказкой приносит награды. Можно выбирать подсказки по тому, что у вас есть в игре? Ничего никуда не отправляется.",
        fr: "Une petite pause avec une astuce peut vous rapporter des récompenses. Les pauses peuvent-elles choisir leurs astuces selon ce que vous avez dans le jeu ? Rien n'est envoyé.",
        de: "Eine kurze Pause mit einem Spieltipp bringt Belohnungen. Dürfen die Pausen ihre Tipps nach deinem Spielstand wählen? Es wird nichts gesendet.",
        es: "Una pausa corta con un consejo te da premios. ¿Pueden las pausas elegir sus consejos según lo que tienes en el juego? No se envía nada.",
        pt: "Uma pausa curta com uma dica rende prêmios. As pausas podem escolher as dicas pelo que você tem no jogo? Nada é enviado.",
        ar: "استراحة قصيرة مع نصيحة تمنحك مكافآت. هل نختار النصائح حسب ما لديك في اللعبة؟ لا يرسل أي شيء.",
        ja: "ゲームのヒントを見るひと休みで、ごほうびがもらえます。持っているアイテムに合わせてヒントを選んでもいいですか？どこにも送信しません。",
        ko: "게임 팁을 보는 잠깐의 휴식으로 보상을 받을 수 있습니다. 가진 아이템에 맞춰 팁을 골라도 될까요? 아무것도 전송하지 않습니다.",
        zh: "看一条游戏提示的短暂休息可以获得奖励。可以根据你在游戏中拥有的物品来选择提示吗？不会发送任何内容。",
        vi: "Một lúc nghỉ ngắn với mẹo chơi sẽ cho bạn phần thưởng. Cho phép chọn mẹo theo những gì bạn có trong trò chơi? Không gửi gì đi cả.");

    /// <summary>
    /// Agrees to the question in adConsentText, which asks whether tips may be picked from what the
    /// player has in the game, not whether breaks may happen at all. The question has to stay
    /// positively phrased: turned into "may the breaks not…", this same YES would give the opposite
    /// permission, and in Japanese and Korean a plain yes confirms the sentence exactly as worded.
    /// </summary>
    public static readonly IReadOnlyList<string> adConsentYes = Texts(
        en: "YES",
        ru: "ДА",
        fr: "OUI",
        de: "JA",
        es: "SÍ",
        pt: "SIM",
        ar: "نعم",
        ja: "はい",
        ko: "예",
        zh: "是",
        vi: "CÓ");

    /// <summary>
    /// Refuses only the choice of tips by what the player owns, since that is all adConsentText
    /// asks. The English and Spanish strings are both "NO", so the displayed text identifies
    /// neither the language nor, reliably, the answer; code that needs the answer should go by the
    /// button pressed.
    /// </summary>
    public static readonly IReadOnlyList<string> adConsentNo = Texts(
        en: "NO",
        ru: "НЕТ",
        fr: "NON",
        de: "NEIN",
        es: "NO",
        pt: "NÃO",
        ar: "لا",
        ja: "いいえ",
        ko: "아니요",
        zh: "否",
        vi: "KHÔNG");
}
