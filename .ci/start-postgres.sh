#!/usr/bin/env bash
# Starts a throw-away PostgreSQL cluster on loopback for the score server's tests and prints its connection string.
#
#   eval "$(bash .ci/start-postgres.sh)"     # exports ZELVORINE_TEST_PG in the calling shell
#   . .ci/start-postgres.sh                  # the same, sourced
#
# Installs Debian's postgresql package only when no server binaries are present. The cluster lives in a fresh temp
# folder, runs as the postgres user (initdb refuses root), listens on 127.0.0.1 only, on the first free port from
# ZELVORINE_PG_PORT (default 55432), and asks for a random password that only the printed connection string holds.
# Everything but the final export line goes to stderr. Stop it with the pg_ctl command printed on stderr.

zelvorine_start_postgres() (
    set -euo pipefail

    log() { echo "start-postgres: $*" >&2; }

    find_bin() {
        local dir
        dir="$(ls -d /usr/lib/postgresql/*/bin 2>/dev/null | sort -V | tail -n 1 || true)"
        if [[ -n "$dir" && -x "$dir/initdb" && -x "$dir/pg_ctl" ]]; then
            echo "$dir"
        fi
    }

    as_postgres() {
        if [[ "$(id -u)" -eq 0 ]]; then
            runuser -u postgres -- "$@"
        else
            "$@"
        fi
    }

    port_in_use() {
        (exec 3<>"/dev/tcp/127.0.0.1/$1") 2>/dev/null
    }

    local bin
    bin="$(find_bin)"
    if [[ -z "$bin" ]]; then
        log "installing Debian's postgresql package"
        export DEBIAN_FRONTEND=noninteractive
        apt-get update -qq >&2
        apt-get install -y -qq --no-install-recommends postgresql >&2
        bin="$(find_bin)"
        [[ -n "$bin" ]] || { log "postgresql installed but no server binaries found"; exit 1; }
    fi

    if [[ "$(id -u)" -eq 0 ]] && ! id postgres >/dev/null 2>&1; then
        useradd --system --no-create-home --shell /usr/sbin/nologin postgres
    fi

    local port="${ZELVORINE_PG_PORT:-55432}"
    local last=$((port + 100))
    while port_in_use "$port"; do
        port=$((port + 1))
        [[ "$port" -le "$last" ]] || { log "no free port up to $last"; exit 1; }
    done

    local root
    root="$(mktemp -d "${TMPDIR:-/tmp}/zelvorine-pg.XXXXXX")"
    local password
    password="$(head -c 18 /dev/urandom | base64 | tr -dc 'A-Za-z0-9')"
    printf '%s\n' "$password" > "$root/password"
    chmod 600 "$root/password"
    if [[ "$(id -u)" -eq 0 ]]; then
        chown -R postgres:postgres "$root"
    fi

    as_postgres "$bin/initdb" -D "$root/data" -U postgres --pwfile="$root/password" \
        --auth=scram-sha-256 -E UTF8 --locale=C.UTF-8 --no-sync >"$root/initdb.log" 2>&1 \
        || { cat "$root/initdb.log" >&2; exit 1; }
    rm -f "$root/password"

    # A test cluster: durability is traded for speed, and it is thrown away with its folder.
    as_postgres "$bin/pg_ctl" -D "$root/data" -l "$root/server.log" -w -t 60 \
        -o "-c listen_addresses=127.0.0.1 -p $port -k $root -c fsync=off -c synchronous_commit=off -c full_page_writes=off -c max_connections=200" \
        start >&2 || { cat "$root/server.log" >&2; exit 1; }

    PGPASSWORD="$password" "$bin/createdb" -h 127.0.0.1 -p "$port" -U postgres zelvorine_test >&2

    log "PostgreSQL is up on 127.0.0.1:$port (data in $root)"
    log "stop it with: runuser -u postgres -- $bin/pg_ctl -D $root/data -m fast stop"
    echo "Host=127.0.0.1;Port=$port;Username=postgres;Password=$password;Database=zelvorine_test"
)

if zelvorine_pg_connection="$(zelvorine_start_postgres)"; then
    export ZELVORINE_TEST_PG="$zelvorine_pg_connection"
    echo "export ZELVORINE_TEST_PG='$zelvorine_pg_connection'"
    unset zelvorine_pg_connection
else
    echo "start-postgres: failed" >&2
    unset zelvorine_pg_connection
    return 1 2>/dev/null || exit 1
fi
