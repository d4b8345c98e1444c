/*
 * Supplies the wording for sharing, inviting and rating as static lists that Texts builds in one
 * fixed column order, so a reader takes the entry at Modules.indexLanguage, usually through
 * Current. Most entries are literals, but the invitation note joins in InviteReward and the score
 * post joins in gameName; both are read once, while the static fields initialise, so a later
 * change of the reward would not reach the note. The score post is cut around the number to suit
 * each grammar: German gives "Ich habe", the score, then "Punkte in … erreicht!", and Spanish
 * opens its "¡" in menuInforStart and closes it in menuInforEnd. Edit those pieces together, per
 * language.
 */
namespace Zelvorine.Game.Frontend;

/// <summary>
/// Texts of the share, invitation and rating dialogs, and of the messages the player sends to friends.
/// The messages to friends speak in the player's own, informal voice.
/// </summary>
public static partial class AllLanguages
{
    /// <summary>Title of the share dialog.</summary>
    public static readonly IReadOnlyList<string> menuShare = Texts(
        en: "SHARE",
        ru: "ПОДЕЛИТЬСЯ",
        fr: "PARTAGER",
        de: "TEILEN",
        es: "COMPARTIR",
        pt: "COMPARTILHAR",
        ar: "مشاركة",
        ja: "シェア",
        ko: "공유",
        zh: "分享",
        vi: "CHIA SẺ");

    /// <summary>
    /// Caption of the button that starts the share, kept apart from the title so each can be worded
    /// alone. Texts has no optional parameters, so leaving out a language stops the build instead
    /// of shifting later columns. Lengths differ widely, from 4 characters in Chinese to 19 in
    /// French: a background sized by AutoScaleUILabel at its default settings would be 100 + 4 * 7
    /// = 128 units wide for the first and 100 + 19 * 7 = 233 for the second. Check the longest
    /// caption against the layout when rewording.
    /// </summary>
    public static readonly IReadOnlyList<string> menuButtonShare = Texts(
        en: "SHARE NOW",
        ru: "ПОДЕЛИТЬСЯ СЕЙЧАС",
        fr: "PARTAGER MAINTENANT",
        de: "JETZT TEILEN",
        es: "COMPARTIR AHORA",
        pt: "COMPARTILHAR AGORA",
        ar: "شارك الآن",
        ja: "今すぐシェア",
        ko: "지금 공유",
        zh: "立即分享",
        vi: "CHIA SẺ NGAY");

    /// <summary>Share dialog note; Vidaz is the character the share unlocks.</summary>
    public static readonly IReadOnlyList<string> menuNoteShare = Texts(
        en: "Share this game with your friends on your Facebook page to unlock <color=green>Vidaz</color> for free.",
        ru: "Поделитесь игрой с друзьями на своей странице в Facebook и бесплатно откройте <color=green>Vidaz</color>.",
        fr: "Partagez ce jeu avec vos amis sur votre page Facebook pour débloquer <color=green>Vidaz</color> gratuitement.",
        de: "Teilen Sie dieses Spiel mit Ihren Freunden auf Ihrer Facebook-Seite und schalten Sie <color=green>Vidaz</color> kostenlos frei.",
        es: "Comparta este juego con sus amigos en su página de Facebook para desbloquear a <color=green>Vidaz</color> gratis.",
        pt: "Compartilhe este jogo com seus amigos na sua página do Facebook para desbloquear <color=green>Vidaz</color> de graça.",
        ar: "شارك هذه اللعبة مع أصدقائك على صفحتك في فيسبوك لتفتح <color=green>Vidaz</color> بالمجان.",
        ja: "Facebookページで友達にこのゲームをシェアして、<color=green>Vidaz</color>を無料でアンロックしよう。",
        ko: "Facebook 페이지에서 친구들에게 이 게임을 공유하고 <color=green>Vidaz</color>를 무료로 잠금 해제하세요.",
        zh: "在你的 Facebook 主页上与好友分享这款游戏，即可免费解锁<color=green>Vidaz</color>。",
        vi: "Chia sẻ trò chơi này với bạn bè trên trang Facebook của bạn để mở khóa <color=green>Vidaz</color> miễn phí.");

    /// <summary>Title of the invitation dialog.</summary>
    public static readonly IReadOnlyList<string> menuInvite = Texts(
        en: "INVITE",
        ru: "ПРИГЛАСИТЬ",
        fr: "INVITER",
        de: "EINLADEN",
        es: "INVITAR",
        pt: "CONVIDAR",
        ar: "دعوة",
        ja: "招待",
        ko: "초대",
        zh: "邀请",
        vi: "MỜI BẠN");

    /// <summary>
    /// Caption of the button that sends the invitations. Rows carry the meaning and need not match
    /// word for word: the Arabic one says "send the invitation" and does not reuse the noun-only
    /// title. The coin amount appears only in menuNoteInvite, so changing the reward leaves this
    /// caption alone. Read through Current, index 6 gives the Arabic row, while index 11 fails the
    /// check against a Count of 11 and falls back to "INVITE NOW"; indexing the list directly with
    /// 11 would throw instead.
    /// </summary>
    public static readonly IReadOnlyList<string> menuButtonInvite = Texts(
        en: "INVITE NOW",
        ru: "ПРИГЛАСИТЬ СЕЙЧАС",
        fr: "INVITER MAINTENANT",
        de: "JETZT EINLADEN",
        es: "INVITAR AHORA",
        pt: "CONVIDAR AGORA",
        ar: "أرسل الدعوة",
        ja: "今すぐ招待",
        ko: "지금 초대",
        zh: "立即邀请",
        vi: "MỜI NGAY");

    /// <summary>Invitation dialog note, carrying the coins paid per invited friend.</summary>
    public static readonly IReadOnlyList<string> menuNoteInvite = Texts(
        en: "Send out invitations to your friends <color=green>(" + InviteReward + " coins/ friend)</color>. The more friends you invite, the more coins you will get.",
        ru: "Отправьте приглашения друзьям <color=green>(" + InviteReward + " монет за друга)</color>. Чем больше друзей вы пригласите, тем больше монет получите.",
        fr: "Envoyez des invitations à vos amis <color=green>(" + InviteReward + " pièces par ami)</color>. Plus vous invitez d'amis, plus vous gagnez de pièces.",
        de: "Senden Sie Einladungen an Ihre Freunde <color=green>(" + InviteReward + " Münzen pro Freund)</color>. Je mehr Freunde Sie einladen, desto mehr Münzen erhalten Sie.",
        es: "Envíe invitaciones a sus amigos <color=green>(" + InviteReward + " monedas por amigo)</color>. Cuantos más amigos invite, más monedas conseguirá.",
        pt: "Envie convites para seus amigos <color=green>(" + InviteReward + " moedas por amigo)</color>. Quanto mais amigos você convidar, mais moedas vai ganhar.",
        ar: "أرسل دعوات إلى أصدقائك <color=green>(" + InviteReward + " عملة لكل صديق)</color>. كلما دعوت أصدقاء أكثر، حصلت على عملات أكثر.",
        ja: "友達に招待を送ろう<color=green>（友達1人につき" + InviteReward + "コイン）</color>。たくさん招待するほど、もらえるコインが増えます。",
        ko: "친구들에게 초대장을 보내세요 <color=green>(친구 1명당 " + InviteReward + "코인)</color>. 더 많은 친구를 초대할수록 더 많은 코인을 받습니다.",
        zh: "向好友发送邀请<color=green>（每位好友" + InviteReward + "金币）</color>。邀请的好友越多，获得的金币就越多。",
        vi: "Gửi lời mời đến bạn bè <color=green>(" + InviteReward + " xu cho mỗi người bạn)</color>. Mời càng nhiều bạn, bạn càng nhận được nhiều xu.");

    /// <summary>Message of the invitation the friends receive.</summary>
    public static readonly IReadOnlyList<string> menuMessageInvite = Texts(
        en: "Come play this great game!",
        ru: "Сыграй со мной в эту классную игру!",
        fr: "Viens jouer à ce super jeu !",
        de: "Komm und spiel mit, das Spiel ist super!",
        es: "¡Ven a jugar a este juego genial!",
        pt: "Venha jogar este jogo incrível!",
        ar: "تعال والعب هذه اللعبة الرائعة!",
        ja: "この最高のゲームを一緒に遊ぼう！",
        ko: "이 멋진 게임을 함께 해요!",
        zh: "快来玩这款超棒的游戏吧！",
        vi: "Cùng chơi trò chơi tuyệt vời này nhé!");

    /// <summary>Title of the invitation the friends receive.</summary>
    public static readonly IReadOnlyList<string> menuTitleInvite = Texts(
        en: "INVITE FRIENDS",
        ru: "ПРИГЛАСИТЬ ДРУЗЕЙ",
        fr: "INVITER DES AMIS",
        de: "FREUNDE EINLADEN",
        es: "INVITAR AMIGOS",
        pt: "CONVIDAR AMIGOS",
        ar: "دعوة الأصدقاء",
        ja: "友達を招待",
        ko: "친구 초대",
        zh: "邀请好友",
        vi: "MỜI BẠN BÈ");

    /// <summary>
    /// First piece of the score post; the best score follows it, then <see cref="menuInforEnd"/> and
    /// <see cref="menuInforDetail"/>, each joined with a blank.
    /// </summary>
    public static readonly IReadOnlyList<string> menuInforStart = Texts(
        en: "I scored",
        ru: "Мой рекорд:",
        fr: "J'ai marqué",
        de: "Ich habe",
        es: "¡He conseguido",
        pt: "Fiz",
        ar: "لقد سجلت",
        ja: "ベストスコア",
        ko: "내 최고 점수는",
        zh: "我获得了",
        vi: "Tôi đã đạt");

    /// <summary>Piece of the score post that follows the score.</summary>
    public static readonly IReadOnlyList<string> menuInforEnd = Texts(
        en: "points in " + gameName + "!",
        ru: "очков в " + gameName + "!",
        fr: "points dans " + gameName + " !",
        de: "Punkte in " + gameName + " erreicht!",
        es: "puntos en " + gameName + "!",
        pt: "pontos no " + gameName + "!",
        ar: "نقطة في " + gameName + "!",
        ja: "点を「" + gameName + "」で達成！",
        ko: "점! " + gameName + "에서 달성했어요!",
        zh: "分，快来 " + gameName + " 挑战我！",
        vi: "điểm trong " + gameName + "!");

    /// <summary>Closing line of the score post: a dare to friends.</summary>
    public static readonly IReadOnlyList<string> menuInforDetail = Texts(
        en: "Think you can beat me? Download " + gameName + " and race me!",
        ru: "Сможешь обогнать меня? Скачай " + gameName + " и посоревнуйся со мной!",
        fr: "Tu crois pouvoir me battre ? Télécharge " + gameName + " et affronte-moi !",
        de: "Kannst du mich schlagen? Lade " + gameName + " herunter und tritt gegen mich an!",
        es: "¿Crees que puedes superarme? ¡Descarga " + gameName + " y compite conmigo!",
        pt: "Acha que consegue me superar? Baixe o " + gameName + " e corra contra mim!",
        ar: "هل تستطيع التغلب علي؟ قم بتنزيل " + gameName + " ونافسني!",
        ja: "君は超えられる？「" + gameName + "」をダウンロードして勝負しよう！",
        ko: "나를 이길 수 있을까요? " + gameName + "를 다운로드하고 대결해 보세요!",
        zh: "你能超过我吗？立即下载 " + gameName + "，和我一较高下！",
        vi: "Bạn có vượt qua được tôi không? Tải " + gameName + " và thách đấu với tôi nhé!");

    /// <summary>Title of the rating dialog.</summary>
    public static readonly IReadOnlyList<string> menuRate = Texts(
        en: "REVIEW",
        ru: "ОТЗЫВ",
        fr: "AVIS",
        de: "BEWERTUNG",
        es: "RESEÑA",
        pt: "AVALIAÇÃO",
        ar: "رأيك يهمنا",
        ja: "レビュー",
        ko: "리뷰",
        zh: "评价",
        vi: "NHẬN XÉT");

    /// <summary>Button of the rating dialog that opens the store page.</summary>
    public static readonly IReadOnlyList<string> menuButtonRate = Texts(
        en: "RATE",
        ru: "ОЦЕНИТЬ",
        fr: "NOTER",
        de: "BEWERTEN",
        es: "CALIFICAR",
        pt: "AVALIAR",
        ar: "تقييم",
        ja: "評価する",
        ko: "평가하기",
        zh: "去评分",
        vi: "ĐÁNH GIÁ");

    /// <summary>Note of the rating dialog; the call to rate is green.</summary>
    public static readonly IReadOnlyList<string> menuNoteRate = Texts(
        en: "<color=green>Rate</color> and review.",
        ru: "<color=green>Оцените</color> игру и оставьте отзыв.",
        fr: "<color=green>Notez</color> le jeu et laissez un avis.",
        de: "<color=green>Bewerten</color> Sie das Spiel und schreiben Sie eine Rezension.",
        es: "<color=green>Califique</color> el juego y deje su reseña.",
        pt: "<color=green>Avalie</color> o jogo e deixe seu comentário.",
        ar: "امنح اللعبة <color=green>تقييمك</color> واكتب رأيك.",
        ja: "ゲームを<color=green>評価</color>してレビューを書いてね。",
        ko: "게임을 <color=green>평가</color>하고 리뷰를 남겨 주세요.",
        zh: "为游戏<color=green>评分</color>并写下评价。",
        vi: "<color=green>Đánh giá</color> và nhận xét trò chơi.");
}
