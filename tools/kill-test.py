#!/usr/bin/env python3
"""Kills the game with SIGKILL at random moments of whole plays and checks what it left behind.

Usage: tools/kill-test.py [KILLS] [DATA_DIR]   (build first: dotnet build TenRoll.slnx)

Each round puts 45 diamonds in the store (above the maximum of 40, so the recharge clock stands
still until the sixth charge and cannot add one before the play ends; only on the results screen,
where the built-in player waits, may it add one), starts a headless play of the built-in player,
kills it after a random time, then checks that the store is intact, that it holds at most the
count left by the last charge the game reported (one more charge may have been stored just
before the kill, its line unwritten), and that the next start reads that very count.
"""
import json
import os
import random
import sqlite3
import subprocess
import sys
import time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
APP = os.path.join(ROOT, "src/TenRoll/bin/Debug/net10.0/TenRoll.dll")
START = "2025-05-14 12:00:00"
CHARGE = "GameManager.instance.countForAdvertising 1 : "
FULL = 45


def store(data_dir):
    return sqlite3.connect(os.path.join(data_dir, "settings.db"))


def reset(data_dir):
    with store(data_dir) as db:
        db.executemany("INSERT OR REPLACE INTO settings VALUES (?, ?, ?)",
                       [("Daimond", "int", FULL), ("OverTime", "float", 420.0), ("PlayEndTime", "string", START)])


def main():
    kills = int(sys.argv[1]) if len(sys.argv) > 1 else 60
    data_dir = sys.argv[2] if len(sys.argv) > 2 else "/tmp/tenroll-kill-test"
    os.makedirs(data_dir, exist_ok=True)
    subprocess.run(["dotnet", APP, "--headless", "--frames", "1", "--data-dir", data_dir], check=True, capture_output=True)
    rng = random.Random(int(sys.argv[3]) if len(sys.argv) > 3 else 18)
    charges_total = 0
    failures = []
    for n in range(kills):
        reset(data_dir)
        delay = rng.uniform(0.05, 4.0)
        game = subprocess.Popen(["dotnet", APP, "--headless", "--autoplay", "--seed", str(n), "--clock", START,
                                 "--data-dir", data_dir], stdout=subprocess.DEVNULL, stderr=subprocess.PIPE, text=True)
        time.sleep(delay)
        game.kill()
        lines = game.communicate()[1].splitlines()
        charges = sum(1 for line in lines if line.startswith(CHARGE))
        credits = 1 if 'Scene "EndScene" loaded' in lines else 0
        charges_total += charges
        with store(data_dir) as db:
            check = db.execute("PRAGMA integrity_check").fetchone()[0]
            stored = db.execute("SELECT value FROM settings WHERE key = 'Daimond'").fetchone()[0]
        restart = subprocess.run(["dotnet", APP, "--headless", "--frames", "2", "--print-settings", "--clock", START,
                                  "--data-dir", data_dir], capture_output=True, text=True)
        warnings = [line for line in restart.stderr.splitlines() if line.startswith(("warning", "error", "tenroll:"))]
        read_back = json.loads(restart.stdout.splitlines()[-1])["Daimond"] if restart.returncode == 0 else None
        ok = (check == "ok" and FULL - charges - 1 <= stored <= FULL - charges + credits and restart.returncode == 0
              and not warnings and read_back == stored)
        print(f"{n:3} kill at {delay:4.2f} s: {charges:2} charges seen{', results shown' if credits else ''}, stored {stored}, "
              f"restart exit {restart.returncode}, "
              f"reads {read_back}, store {check}{'' if ok else '  <-- FAULT ' + '; '.join(warnings)}")
        if not ok:
            failures.append(n)
    print(f"{kills} kills, {charges_total} charges seen, {len(failures)} faults {failures}")
    return 1 if failures else 0


if __name__ == "__main__":
    sys.exit(main())
