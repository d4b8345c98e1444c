/*
 * Holds the field labels, button captions and error messages for signing in or creating an
 * account, plus the hint for an empty friends list. One set of labels covers both actions, so the
 * texts themselves have to say what applies to a new account only. The errors separate rejected
 * credentials, a name already in use, input that breaks the rules and a network that cannot be
 * reached. Terms and limits are repeated across entries as plain text, so a change to one usually
 * means changing others. All entries are complete as they stand, with no placeholder to fill
 * before Show puts them on a label.
 */
namespace Zelvorine.Game.Frontend;

/// <summary>Texts of the social network's sign-in dialog and of the friends list of the invitation dialog.</summary>
public static partial class AllLanguages
{
    /// <summary>
    /// Kept apart from loginButton because heading and action differ in Russian, French, Spanish
    /// and Arabic, such as "CONNEXION" against "SE CONNECTER". The other seven languages use the
    /// same words for both.
    /// </summary>
    public static readonly IReadOnlyList<string> loginTitle = Texts(
        en: "SIGN IN", ru: "ВХОД", fr: "CONNEXION", de: "ANMELDEN", es: "INICIAR SESIÓN", pt: "ENTRAR",
        ar: "تسجيل الدخول", ja: "サインイン", ko: "로그인", zh: "登录", vi: "ĐĂNG NHẬP");

    /// <summary>
    /// The term used here comes back in loginWrongPassword, loginNameTaken and loginInvalid. Change
    /// it in all four, or an error will name a field the player cannot find.
    /// </summary>
    public static readonly IReadOnlyList<string> loginName = Texts(
        en: "Login name", ru: "Логин", fr: "Identifiant", de: "Anmeldename", es: "Usuario", pt: "Usuário",
        ar: "اسم الدخول", ja: "ログイン名", ko: "아이디", zh: "登录名", vi: "Tên đăng nhập");

    public static readonly IReadOnlyList<string> loginPassword = Texts(
        en: "Password", ru: "Пароль", fr: "Mot de passe", de: "Passwort", es: "Contraseña", pt: "Senha",
        ar: "كلمة المرور", ja: "パスワード", ko: "비밀번호", zh: "密码", vi: "Mật khẩu");

    /// <summary>
    /// The name others would read, not the one typed to sign in. The part in brackets tells
    /// returning players that they can leave it empty, and loginInvalid repeats that a new account
    /// needs it.
    /// </summary>
    public static readonly IReadOnlyList<string> loginDisplayName = Texts(
        en: "Your name (new account)", ru: "Ваше имя (новый аккаунт)", fr: "Votre nom (nouveau compte)", de: "Dein Name (neues Konto)",
        es: "Tu nombre (cuenta nueva)", pt: "Seu nome (conta nova)", ar: "اسمك (حساب جديد)", ja: "表示名（新規アカウント）",
        ko: "이름 (새 계정)", zh: "你的名字（新账号）", vi: "Tên của bạn (tài khoản mới)");

    /// <summary>
    /// Worded as an action where the language allows, unlike the heading in loginTitle.
    /// </summary>
    public static readonly IReadOnlyList<string> loginButton = Texts(
        en: "SIGN IN", ru: "ВОЙТИ", fr: "SE CONNECTER", de: "ANMELDEN", es: "ENTRAR", pt: "ENTRAR",
        ar: "دخول", ja: "サインイン", ko: "로그인", zh: "登录", vi: "ĐĂNG NHẬP");

    /// <summary>
    /// Uses the same words as the brackets in loginDisplayName, which ties that field to this
    /// button; only the Japanese differs.
    /// </summary>
    public static readonly IReadOnlyList<string> loginCreate = Texts(
        en: "NEW ACCOUNT", ru: "НОВЫЙ АККАУНТ", fr: "NOUVEAU COMPTE", de: "NEUES KONTO", es: "CUENTA NUEVA", pt: "CONTA NOVA",
        ar: "حساب جديد", ja: "新規作成", ko: "새 계정", zh: "新账号", vi: "TÀI KHOẢN MỚI");

    /// <summary>
    /// Names both fields on purpose of meaning: the player learns that the pair was rejected, not
    /// which half was wrong.
    /// </summary>
    public static readonly IReadOnlyList<string> loginWrongPassword = Texts(
        en: "Wrong login name or password.", ru: "Неверный логин или пароль.", fr: "Identifiant ou mot de passe incorrect.",
        de: "Anmeldename oder Passwort falsch.", es: "Usuario o contraseña incorrectos.", pt: "Usuário ou senha incorretos.",
        ar: "اسم الدخول أو كلمة المرور غير صحيحة.", ja: "ログイン名かパスワードが違います。", ko: "아이디 또는 비밀번호가 틀렸습니다.",
        zh: "登录名或密码错误。", vi: "Sai tên đăng nhập hoặc mật khẩu.");

    /// <summary>
    /// Makes sense only when creating an account, since signing in expects the name to exist
    /// already.
    /// </summary>
    public static readonly IReadOnlyList<string> loginNameTaken = Texts(
        en: "That login name is taken.", ru: "Этот логин уже занят.", fr: "Cet identifiant est déjà pris.", de: "Dieser Anmeldename ist vergeben.",
        es: "Ese usuario ya existe.", pt: "Esse usuário já existe.", ar: "اسم الدخول هذا مستخدم.", ja: "そのログイン名は使われています。",
        ko: "이미 사용 중인 아이디입니다.", zh: "该登录名已被使用。", vi: "Tên đăng nhập này đã có người dùng.");

    /// <summary>
    /// One message covers three rules and does not say which was broken. A two-letter login name, a
    /// seven-character password or a new account without a name all fit it. The limits 3, 32 and 8
    /// are typed into each translation, so they must be changed in all eleven when the accepted
    /// lengths change.
    /// </summary>
    public static readonly IReadOnlyList<string> loginInvalid = Texts(
        en: "Login name: 3 to 32 letters or digits. Password: at least 8 characters. A new account needs your name.",
        ru: "Логин: от 3 до 32 букв или цифр. Пароль: не меньше 8 символов. Для нового аккаунта нужно имя.",
        fr: "Identifiant : 3 à 32 lettres ou chiffres. Mot de passe : au moins 8 caractères. Un nouveau compte demande votre nom.",
        de: "Anmeldename: 3 bis 32 Buchstaben oder Ziffern. Passwort: mindestens 8 Zeichen. Ein neues Konto braucht deinen Namen.",
        es: "Usuario: de 3 a 32 letras o cifras. Contraseña: al menos 8 caracteres. Una cuenta nueva necesita tu nombre.",
        pt: "Usuário: de 3 a 32 letras ou números. Senha: pelo menos 8 caracteres. Uma conta nova precisa do seu nome.",
        ar: "اسم الدخول: من 3 إلى 32 حرفًا أو رقمًا. كلمة المرور: 8 أحرف على الأقل. الحساب الجديد يحتاج اسمك.",
        ja: "ログイン名は英数字3〜32文字、パスワードは8文字以上。新規アカウントには表示名が必要です。",
        ko: "아이디: 글자나 숫자 3~32자. 비밀번호: 8자 이상. 새 계정에는 이름이 필요합니다.",
        zh: "登录名：3到32个字母或数字。密码：至少8个字符。新账号需要填写名字。",
        vi: "Tên đăng nhập: 3 đến 32 chữ hoặc số. Mật khẩu: ít nhất 8 ký tự. Tài khoản mới cần tên của bạn.");

    /// <summary>
    /// Says nothing about the name or password, so the player knows that the same input may work
    /// later.
    /// </summary>
    public static readonly IReadOnlyList<string> loginUnreachable = Texts(
        en: "The network cannot be reached right now.", ru: "Сеть сейчас недоступна.", fr: "Le réseau est injoignable pour le moment.",
        de: "Das Netzwerk ist gerade nicht erreichbar.", es: "Ahora no se puede conectar con la red.", pt: "Não foi possível conectar à rede agora.",
        ar: "تعذر الوصول إلى الشبكة الآن.", ja: "いまはネットワークにつながりません。", ko: "지금은 네트워크에 연결할 수 없습니다.",
        zh: "暂时无法连接网络。", vi: "Hiện không kết nối được mạng.");

    /// <summary>
    /// Serves both a player who is signed out and one whose list is empty, by naming the two steps
    /// in the order they must be done.
    /// </summary>
    public static readonly IReadOnlyList<string> inviteNoFriends = Texts(
        en: "Sign in and add friends to invite them.", ru: "Войдите и добавьте друзей, чтобы пригласить их.",
        fr: "Connectez-vous et ajoutez des amis pour les inviter.", de: "Melde dich an und füge Freunde hinzu, um sie einzuladen.",
        es: "Inicia sesión y añade amigos para invitarlos.", pt: "Entre e adicione amigos para convidá-los.",
        ar: "سجّل الدخول وأضف أصدقاء لدعوتهم.", ja: "サインインして友だちを追加すると招待できます。", ko: "로그인하고 친구를 추가하면 초대할 수 있습니다.",
        zh: "登录并添加好友后即可邀请。", vi: "Đăng nhập và thêm bạn bè để mời họ.");
}
