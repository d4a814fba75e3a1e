# A light wooden tick for picks and taps: a high woodblock, a bright pluck on top
# and a short round body under it, so it is heard over music without being sharp.
tone wood $WOODBLOCK "c'2 z6"
gen pluck 0.07 sine 2400 fade l 0 0.07 0.068 gain -10
gen body 0.045 sine 1250 fade h 0.001 0.045 0.04 gain -4
mix tap.wav wood.wav pluck.wav body.wav
effect tap.wav highpass 300
