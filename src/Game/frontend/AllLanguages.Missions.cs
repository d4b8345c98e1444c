namespace Zelvorine.Game.Frontend;

/// <summary>Texts of the missions and challenges dialogs and their menu buttons.</summary>
public static partial class AllLanguages
{
    /// <summary>
    /// Accepts the offered mission or challenge. No entry may equal an entry of <see cref="menuCancel"/>:
    /// the dialogs tell the two states of their button apart by its text.
    /// </summary>
    public static readonly IReadOnlyList<string> menuApply = Texts(
        en: "ACCEPT",
        ru: "ПРИНЯТЬ",
        fr: "ACCEPTER",
        de: "ANNEHMEN",
        es: "ACEPTAR",
        pt: "ACEITAR",
        ar: "قبول",
        ja: "受ける",
        ko: "수락",
        zh: "接受",
        vi: "NHẬN");

    /// <summary>Drops the active mission or challenge so that a new offer is fetched.</summary>
    public static readonly IReadOnlyList<string> menuCancel = Texts(
        en: "CANCEL",
        ru: "ОТМЕНИТЬ",
        fr: "ANNULER",
        de: "ABBRECHEN",
        es: "CANCELAR",
        pt: "CANCELAR",
        ar: "إلغاء",
        ja: "キャンセル",
        ko: "취소",
        zh: "取消",
        vi: "HỦY");

    /// <summary>Menu button and title of the missions dialog.</summary>
    public static readonly IReadOnlyList<string> menuMissions = Texts(
        en: "MISSIONS",
        ru: "ЗАДАНИЯ",
        fr: "MISSIONS",
        de: "MISSIONEN",
        es: "MISIONES",
        pt: "MISSÕES",
        ar: "المهام",
        ja: "ミッション",
        ko: "미션",
        zh: "任务",
        vi: "NHIỆM VỤ");

    /// <summary>Menu button and title of the letter-challenge dialog.</summary>
    public static readonly IReadOnlyList<string> menuChallenge = Texts(
        en: "CHALLENGE",
        ru: "ИСПЫТАНИЕ",
        fr: "DÉFI",
        de: "CHALLENGE",
        es: "DESAFÍO",
        pt: "DESAFIO",
        ar: "التحدي",
        ja: "チャレンジ",
        ko: "챌린지",
        zh: "挑战",
        vi: "THỬ THÁCH");

    /// <summary>Line above the offered mission (the items to collect and the reward).</summary>
    public static readonly IReadOnlyList<string> menuTitleMissions = Texts(
        en: "Collect these items in one run to earn the reward!",
        ru: "Соберите эти предметы за один забег и получите награду!",
        fr: "Ramassez ces objets en une seule course pour gagner la récompense !",
        de: "Sammeln Sie diese Gegenstände in einem Lauf, um die Belohnung zu erhalten!",
        es: "¡Recoja estos objetos en una sola carrera para ganar la recompensa!",
        pt: "Colete estes itens em uma única corrida para ganhar a recompensa!",
        ar: "اجمع هذه العناصر في جولة واحدة لتحصل على المكافأة!",
        ja: "1回のランでこのアイテムを集めて報酬をゲットしよう！",
        ko: "한 판 안에 이 아이템들을 모아 보상을 받으세요!",
        zh: "在一局中收集这些道具即可获得奖励！",
        vi: "Thu thập các vật phẩm này trong một lượt chạy để nhận thưởng!");

    /// <summary>Line above the offered challenge word.</summary>
    public static readonly IReadOnlyList<string> menuTitleChallenge = Texts(
        en: "Collect the letters of this word in one run to earn the reward!",
        ru: "Соберите буквы этого слова за один забег и получите награду!",
        fr: "Ramassez les lettres de ce mot en une seule course pour gagner la récompense !",
        de: "Sammeln Sie die Buchstaben dieses Wortes in einem Lauf, um die Belohnung zu erhalten!",
        es: "¡Recoja las letras de esta palabra en una sola carrera para ganar la recompensa!",
        pt: "Colete as letras desta palavra em uma única corrida para ganhar a recompensa!",
        ar: "اجمع حروف هذه الكلمة في جولة واحدة لتحصل على المكافأة!",
        ja: "1回のランでこの単語の文字を集めて報酬をゲットしよう！",
        ko: "한 판 안에 이 단어의 글자를 모아 보상을 받으세요!",
        zh: "在一局中收集这个单词的字母即可获得奖励！",
        vi: "Thu thập các chữ cái của từ này trong một lượt chạy để nhận thưởng!");

    /// <summary>Shown instead of the offer when the server has no mission (or could not be reached).</summary>
    public static readonly IReadOnlyList<string> menuNoMissions = Texts(
        en: "No missions available right now. Check back later!",
        ru: "Сейчас нет доступных заданий. Загляните позже!",
        fr: "Aucune mission disponible pour le moment. Revenez plus tard !",
        de: "Derzeit sind keine Missionen verfügbar. Schauen Sie später wieder vorbei!",
        es: "No hay misiones disponibles ahora. ¡Vuelva más tarde!",
        pt: "Nenhuma missão disponível no momento. Volte mais tarde!",
        ar: "لا توجد مهام متاحة في الوقت الحالي. عد في وقت لاحق!",
        ja: "現在受けられるミッションはありません。また後で確認してね！",
        ko: "지금은 이용 가능한 미션이 없습니다. 나중에 다시 확인하세요!",
        zh: "暂无可用任务，请稍后再来！",
        vi: "Hiện chưa có nhiệm vụ nào. Hãy quay lại sau nhé!");

    /// <summary>Shown instead of the offer when the server has no challenge (or could not be reached).</summary>
    public static readonly IReadOnlyList<string> menuNoChallenge = Texts(
        en: "No challenge available right now. Check back later!",
        ru: "Сейчас нет доступных испытаний. Загляните позже!",
        fr: "Aucun défi disponible pour le moment. Revenez plus tard !",
        de: "Derzeit ist keine Challenge verfügbar. Schauen Sie später wieder vorbei!",
        es: "No hay desafíos disponibles ahora. ¡Vuelva más tarde!",
        pt: "Nenhum desafio disponível no momento. Volte mais tarde!",
        ar: "لا توجد تحديات متاحة في الوقت الحالي. عد في وقت لاحق!",
        ja: "現在受けられるチャレンジはありません。また後で確認してね！",
        ko: "지금은 이용 가능한 챌린지가 없습니다. 나중에 다시 확인하세요!",
        zh: "暂无可用挑战，请稍后再来！",
        vi: "Hiện chưa có thử thách nào. Hãy quay lại sau nhé!");

    /// <summary>Footnote of the missions dialog: offers change daily, progress does not carry over.</summary>
    public static readonly IReadOnlyList<string> menuNoteMissions = Texts(
        en: "New missions arrive every day. Progress only counts within a single run.",
        ru: "Новые задания появляются каждый день. Прогресс засчитывается только в пределах одного забега.",
        fr: "De nouvelles missions arrivent chaque jour. La progression ne compte que sur une seule course.",
        de: "Jeden Tag gibt es neue Missionen. Der Fortschritt zählt nur innerhalb eines Laufs.",
        es: "Cada día llegan nuevas misiones. El progreso solo cuenta dentro de una misma carrera.",
        pt: "Novas missões chegam todos os dias. O progresso só conta dentro de uma mesma corrida.",
        ar: "تصل مهام جديدة كل يوم. لا يحتسب التقدم إلا ضمن جولة واحدة.",
        ja: "ミッションは毎日更新されます。進行状況は1回のラン内でのみカウントされます。",
        ko: "매일 새로운 미션이 도착합니다. 진행 상황은 한 판 안에서만 집계됩니다.",
        zh: "每天都有新任务。进度仅在单局内计算。",
        vi: "Nhiệm vụ mới xuất hiện mỗi ngày. Tiến độ chỉ được tính trong một lượt chạy.");

    /// <summary>Footnote of the challenge dialog: the word changes daily, letters do not carry over.</summary>
    public static readonly IReadOnlyList<string> menuNoteChallenge = Texts(
        en: "A new challenge arrives every day. Letters only count within a single run.",
        ru: "Новое испытание появляется каждый день. Буквы засчитываются только в пределах одного забега.",
        fr: "Un nouveau défi arrive chaque jour. Les lettres ne comptent que sur une seule course.",
        de: "Jeden Tag gibt es eine neue Challenge. Die Buchstaben zählen nur innerhalb eines Laufs.",
        es: "Cada día llega un nuevo desafío. Las letras solo cuentan dentro de una misma carrera.",
        pt: "Um novo desafio chega todos os dias. As letras só contam dentro de uma mesma corrida.",
        ar: "يتجدد التحدي كل يوم. لا تحتسب الحروف إلا ضمن جولة واحدة.",
        ja: "チャレンジは毎日更新されます。文字は1回のラン内でのみカウントされます。",
        ko: "매일 새로운 챌린지가 도착합니다. 글자는 한 판 안에서만 집계됩니다.",
        zh: "每天都有新挑战。字母仅在单局内计算。",
        vi: "Thử thách mới xuất hiện mỗi ngày. Chữ cái chỉ được tính trong một lượt chạy.");
}
